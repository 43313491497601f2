namespace GoodAsNew.Playtest;

/// <summary>How to play one scene. It may look at the scene, but acts only through the <see cref="Player"/>.</summary>
public abstract class Walkthrough(string scene)
{
    public static IReadOnlyList<Walkthrough> All { get; } =
    [
        .. typeof(Walkthrough).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Walkthrough)) && !type.IsAbstract)
            .Select(type => (Walkthrough)Activator.CreateInstance(type)!),
    ];

    public string Scene => scene;

    /// <summary>Playing all of the game stops after this scene, as the session has played it.</summary>
    public virtual bool EndsTheGame(Session session) => false;

    public static Walkthrough For(string scene) =>
        All.FirstOrDefault(walkthrough => walkthrough.Scene == scene) ?? throw new PlayException($"There is no walkthrough for \"{scene}\".");

    /// <summary>The store as the game would have it on first coming to the scene; by default, just after the opening story.</summary>
    public virtual Preferences StartingStore()
    {
        var store = new Preferences();
        foreach (var flag in new[] { Services.AdConstants.PrivacyPolicyKey, Keys.Tutorial, Keys.IsSound, Keys.IsVibrate })
        {
            store.SetInt(flag, 1);
        }

        return store;
    }

    public virtual void PlayAndCheck(Player player) => Play(player);

    /// <summary>Plays the scene to its end and leaves it.</summary>
    protected abstract void Play(Player player);
}
