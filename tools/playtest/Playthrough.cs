using GoodAsNew.Services;

namespace GoodAsNew.Playtest;

/// <summary>One scene, or <see cref="All"/> of the game, played by its walkthroughs. The same three arguments always give the same game.</summary>
public sealed record Playthrough(string Scene, Style Style = Style.Careful, int Seed = 1)
{
    public const string All = "all";

    private const int MostScenes = 200;

    /// <param name="watch">Called before the first frame, to listen to the session.</param>
    /// <param name="mixer">A mixer that is heard, for a session whose sound is recorded.</param>
    public Session Play(Action<Session>? watch = null, Mixer? mixer = null)
    {
        var session = Scene == All ? new Session(Game.FirstScene, null, Seed, mixer) : new(Scene, Walkthrough.For(Scene).StartingStore(), Seed, mixer);
        if (Scene is not (All or SceneNames.Splash or ServiceScenes.ServicesSplash or ServiceScenes.ServicesDemo))
        {
            session.StartServices();
        }

        watch?.Invoke(session);
        session.Advance();
        var player = new Player(session, Style);
        while (true)
        {
            var (scene, walkthrough) = (session.Run.Scene, Walkthrough.For(session.Run.Scene.Name));
            walkthrough.PlayAndCheck(player);
            if (Scene != All || walkthrough.EndsTheGame(session) || session.MissingScene != null)
            {
                return session;
            }

            if (session.Run.Scene == scene || session.Visited.Count > MostScenes)
            {
                throw session.Failure("the game leads nowhere from here");
            }
        }
    }
}
