namespace GoodAsNew.Common;

/// <summary>One mini-game in its chapter's plan: the scene, the key that its end sets, and the display that shows its result in the hub.</summary>
/// <param name="Make">Builds the scene; null for a job that is planned and whose scene isn't in the game yet.</param>
/// <param name="Display">The hub room's component for this job and no other; null where one view of the room shows several jobs.</param>
/// <param name="Kind">The scene's class, by which its controller finds the job; null for a planned job.</param>
public sealed record Job(string Scene, string DoneKey, Func<Scene>? Make, Type? Display, Type? Kind = null)
{
    public bool IsBuilt => Make != null;

    /// <summary>The plan that holds the job, which gives it the chapter's count, its hub and where Next leads.</summary>
    public Chapter Chapter { get => field ?? throw new InvalidOperationException($"The job {Scene} is in no chapter's plan."); internal set; }

    /// <summary>The chapter's count of finished jobs, which the job's end raises by 1.</summary>
    public string ProgressKey => Chapter.ProgressKey;

    /// <summary>Where Next leads once the job is done: the hub, or for a chapter that ends in its story, after its last job the story.</summary>
    public string Next => Chapter.EndsInStory && ReferenceEquals(Chapter.Jobs[^1], this) ? Chapter.Story!.Value.Name : Chapter.Hub.Name;

    public static Job Of<TScene, TDisplay>(string scene, string doneKey)
        where TScene : Scene, new()
        where TDisplay : Component => new(scene, doneKey, static () => new TScene(), typeof(TDisplay), typeof(TScene));

    /// <summary>
    /// A job whose room display is built and whose scene is not: the hub shows its piece as it stands and offers it in its turn,
    /// and the game answers Play with its toast for a scene that isn't there.
    /// </summary>
    public static Job Planned<TDisplay>(string scene, string doneKey)
        where TDisplay : Component => new(scene, doneKey, null, typeof(TDisplay));
}
