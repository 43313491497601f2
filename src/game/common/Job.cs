namespace GoodAsNew.Common;

/// <summary>One mini-game in its chapter's plan: the scene, the key that its end sets, and the display that shows its result in the hub.</summary>
/// <param name="Display">The hub room's component for this job and no other; null where one view of the room shows several jobs.</param>
public sealed record Job(string Scene, string DoneKey, Func<Scene> Make, Type? Display)
{
    public static Job Of<TScene, TDisplay>(string scene, string doneKey)
        where TScene : Scene, new()
        where TDisplay : Component => new(scene, doneKey, static () => new TScene(), typeof(TDisplay));
}
