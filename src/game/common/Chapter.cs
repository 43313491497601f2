namespace GoodAsNew.Common;

/// <summary>
/// A chapter's plan: its story, its hub and its mini-games in the order of play. The scene registry, the hub's list, its room
/// and the walkthroughs all take the order from here.
/// </summary>
/// <param name="progressKey">The key that counts the chapter's finished mini-games, and so picks the next one.</param>
public sealed class Chapter(string progressKey)
{
    public string ProgressKey => progressKey;

    /// <summary>The scene that opens and closes the chapter, if it has one of its own.</summary>
    public (string Name, Func<Scene> Make)? Story { get; init; }

    public required (string Name, Func<Scene> Make) Hub { get; init; }

    public required Job[] Jobs
    {
        get;
        init
        {
            field = value;
            Array.ForEach(value, job => job.Chapter = this);
        }
    }

    /// <summary>The story's name in reports; by default the story scene's own.</summary>
    public string? StoryLabel { get => field ?? Story?.Name; init; }

    /// <summary>The room's card in the chapter chooser: a picture and a title. A client's job, which is no room of the house, has none,
    /// and is not in the house's sequence of chapters.</summary>
    public (Picture Picture, string Title)? Card { get; init; }

    /// <summary>The last job leads to the chapter's story instead of its hub.</summary>
    public bool EndsInStory { get; init; }

    /// <summary>Every job is done: the progress key has counted them all.</summary>
    public bool IsFinished(Preferences store) => store.GetInt(ProgressKey) >= Jobs.Length;

    /// <summary>The room's quiet loop under its mini-games.</summary>
    public SoundClip? Ambience { get; init; }

    /// <summary>What the hub's Play offers, by the chapter's progress.</summary>
    public string[] LevelNames => [.. Jobs.Select(job => job.Scene)];

    /// <summary>The chapter's scenes that are in the game: a planned job's scene is offered by the hub but not listed here.</summary>
    public IEnumerable<KeyValuePair<string, Func<Scene>>> Scenes =>
        Jobs.Where(job => job.IsBuilt).Select(job => (Name: job.Scene, Make: job.Make!)).Prepend(Hub).Concat(Story is { } story ? [story] : [])
            .Select(scene => KeyValuePair.Create(scene.Name, scene.Make));

    /// <returns>The job's place in the order of play, or -1 if the chapter hasn't that scene.</returns>
    public int PlaceOf(string scene) => Array.FindIndex(Jobs, job => job.Scene == scene);

    public Job ShownBy(Type display) =>
        Jobs.FirstOrDefault(job => job.Display == display) ?? throw new InvalidOperationException($"No job of {Hub.Name} is shown by {display.Name}.");
}
