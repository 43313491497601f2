namespace GoodAsNew.Common;

/// <summary>One mini-game in its chapter's plan: the scene, the key that its end sets, and the display that shows its result in the hub.</summary>
/// <param name="Make">Builds the scene; null for a job that is planned and whose scene isn't in the game yet.</param>
/// <param name="Display">The hub room's component for this job and no other; null where one view of the room shows several jobs.</param>
public sealed record Job(string Scene, string DoneKey, Func<Scene>? Make, Type? Display)
{
    public bool IsBuilt => Make != null;

    public static Job Of<TScene, TDisplay>(string scene, string doneKey)
        where TScene : Scene, new()
        where TDisplay : Component => new(scene, doneKey, static () => new TScene(), typeof(TDisplay));

    /// <summary>
    /// A job whose room display is built and whose scene is not: the hub shows its piece as it stands and offers it in its turn,
    /// and the game answers Play with its toast for a scene that isn't there.
    /// </summary>
    public static Job Planned<TDisplay>(string scene, string doneKey)
        where TDisplay : Component => new(scene, doneKey, null, typeof(TDisplay));
}
