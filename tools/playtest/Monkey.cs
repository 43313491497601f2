/*
 * Tests one scene with random input until a budget of frames is spent. Play times a whole careful
 * run; then, for each visit, Join starts a fresh run and stops its walkthrough at a chosen frame.
 * Gesture drives that session, aiming with Somewhere, until the scene changes or the turn is over,
 * and Check compares the progress in the store with where it began.
 */
namespace GoodAsNew.Playtest;

/// <summary>
/// Presses, drags and lets go at random. So that late steps get their share, each visit lets the walkthrough
/// play up to a random frame before the monkey takes the pointer from it.
/// </summary>
public sealed class Monkey
{
    private const int LongestTurn = 1500;

    private readonly Session session;
    /// <summary>
    /// Shared with Play, so one seed fixes the whole order of rolls; adding or moving a roll
    /// changes what follows it.
    /// </summary>
    private readonly Random dice;

    private Monkey(Session session, Random dice) => (this.session, this.dice) = (session, dice);

    public static void Play(Walkthrough walkthrough, int frames, int seed)
    {
        var dice = new Random(seed);
        var length = new Playthrough(walkthrough.Scene).Play().Run.Frame;
        for (var visit = 0; frames > 0; visit++)
        {
            var session = Join(new(walkthrough.Scene, Style.Careful, dice.Next()), visit == 0 ? 1 : dice.Next(1, length));
            var (scene, start) = (session.Run.Scene, session.Run.Frame);
            var monkey = new Monkey(session, dice);
            session.Step = $"monkey (seed {seed}, visit {visit}, after {session.Step})";
            // The limit is tested between gestures, so a turn can overrun it and leave frames
            // below zero.
            do
            {
                monkey.Gesture();
            }
            while (session.Run.Scene == scene && session.Run.Frame - start < Math.Min(frames, LongestTurn));

            frames -= session.Run.Frame - start;
            Check(session, walkthrough.StartingStore());
        }
    }

    private static Session Join(Playthrough playthrough, int frame)
    {
        Session? joined = null;
        void Interrupt()
        {
            if (joined.Run.Frame == frame)
            {
                // Session raises FrameEnded outside the try that turns script faults into
                // PlayExceptions, so this leaves Advance unchanged.
                throw new OperationCanceledException();
            }
        }

        try
        {
            playthrough.Play(session => (joined = session).FrameEnded += Interrupt);
        }
        catch (OperationCanceledException)
        {
        }

        // If the run ended before reaching the frame, Interrupt could still throw during the
        // monkey's turn.
        joined!.FrameEnded -= Interrupt;
        return joined;
    }

    private static void Check(Session session, Preferences before)
    {
        var progressKeys = session.Run.State<Plans>().Chapters.Select(chapter => chapter.ProgressKey);
        // A visit may add one at most: from 3, 4 passes and 5 fails.
        foreach (var key in progressKeys.Where(key => session.Run.Preferences.GetInt(key) > before.GetInt(key) + 1))
        {
            throw session.Failure($"\"{key}\" rose from {before.GetInt(key)} to {session.Run.Preferences.GetInt(key)}");
        }
    }

    private void Gesture()
    {
        // The walkthrough may have been stopped in mid-drag, and Point presses only when the
        // pointer was up.
        session.Point(session.Pointer, down: false);
        session.Point(Somewhere(node => node.Get<IPointerListener>() != null && node.Get<HomeBtn>() == null), down: true);
        // Comes to 0, a press without a drag, 9 times in 16; otherwise 1 to 7.
        for (var legs = dice.Next(2) * dice.Next(8); legs > 0; legs--)
        {
            var (from, to, frames) = (session.Pointer, Somewhere(node => node is Sprite), dice.Next(1, 30));
            for (var frame = 1; frame <= frames; frame++)
            {
                session.Advance();
                session.Point(Vector2.Lerp(from, to, (float)frame / frames), down: true);
            }

            session.Advance(dice.Next(2) * dice.Next(30));
        }

        // With no legs and a 0 here, press and release reach the game with no frame between them.
        session.Advance(dice.Next(3));
        session.Point(session.Pointer, down: false);
        session.Advance(dice.Next(1, 12));
    }

    private Vector2 Somewhere(Func<Node, bool> isTempting)
    {
        var anywhere = new Vector2(dice.NextSingle(), dice.NextSingle()) * Canvas.Size;
        var nodes = session.Run.Scene.Nodes().Concat(session.Run.Overlay.Tree()).Where(node => node.IsActive && isTempting(node)).ToList();
        if (nodes.Count == 0 || dice.Next(4) == 0)
        {
            return anywhere;
        }

        var chosen = nodes[dice.Next(nodes.Count)];
        // This may lie off the screen; Point clamps it.
        return session.Run.Scene.Camera.ToScreen(chosen.ToWorld(chosen.Get<Collider>()?.Area.Centre ?? default), chosen.Layer);
    }
}
