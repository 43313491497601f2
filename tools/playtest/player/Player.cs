namespace GoodAsNew.Playtest;

/// <summary>A person at the pointer, moving it at a hand's speed. This part follows the steps and presses things.</summary>
public sealed partial class Player(Session session, Style style)
{
    private const float PixelsPerFrame = 16;
    private const float Patience = 40;

    private bool stepIsFresh;

    public Session Session => session;
    public Scene Scene => session.Run.Scene;
    public bool IsSloppy => style == Style.Sloppy;

    public T Find<T>() where T : class =>
        Scene.Components<T>().Concat(Scene.Nodes().OfType<T>()).FirstOrDefault() ?? throw session.Failure($"the scene has no {typeof(T).Name}");

    /// <summary>Waits for the next step of this class to start, plays it, and waits for it to complete.</summary>
    public void Step<T>(Action<T> play) where T : Component => Step(typeof(T).Name, () =>
    {
        T? step = null;
        Until(() => (step = Scene.Components<T>().FirstOrDefault(found => found.HasStarted && found is not Step { IsDone: true })) != null,
            "it never starts");
        play(step!);
        LetGo();
        Until(() => step is not Step { IsDone: false }, "it never completes");
    });

    public void Step(string name, Action play)
    {
        (session.Step, stepIsFresh) = (name, true);
        play();
        LetGo();
        session.NoteEnded();
    }

    /// <summary>A step with nothing to do but look, so that it has its screenshots.</summary>
    public void Watch(string name, float seconds) => Step(name, () =>
    {
        session.NoteReady();
        Wait(seconds);
    });

    public void Wait(float seconds) => session.Advance((int)(seconds * Run.FramesPerSecond));

    public void Until(Func<bool> condition, string otherwise, float seconds = Patience) =>
        Repeat(() => session.Advance(), condition, otherwise, seconds);

    /// <summary>Clicks a button or taps a thing, as soon as it is still and can be pressed.</summary>
    public void Tap(Node node)
    {
        Approach(node);
        Click();
        if (IsSloppy)
        {
            Click();
        }
    }

    /// <summary>Picks a design and confirms it. A sloppy player tries the first design on the way.</summary>
    public void Choose(Chooser chooser, int design)
    {
        if (IsSloppy)
        {
            Tap(chooser.Slots[0]);
        }

        Tap(chooser.Slots[design]);
        Wait(1.2f);
        Tap(chooser.Ok);
    }

    /// <summary>Admires the result for a moment, then presses the button that leaves the scene.</summary>
    public void Leave(Node button)
    {
        var scene = Scene;
        session.Step = "end";
        Until(() => Reach(button) != null, $"{button} is hidden, covered or off the screen");
        Wait(1);
        Step("end", () => Tap(button));
        AwaitExit(scene);
    }

    public void AwaitExit(Scene scene) => Until(() => Scene != scene || session.MissingScene != null, "the scene is never left");

    public void LetGo()
    {
        if (session.IsDown)
        {
            session.Point(session.Pointer, down: false);
            session.Advance(2);
        }
    }

    private static bool IsOnScreen(Vector2 screen) => Canvas.Area.Contains(screen - Canvas.Centre);

    private static bool CanBeSeen(Node node) => node.IsActive && node is not Sprite { Drawn: true, Alpha: 0 };

    private void Repeat(Action act, Func<bool> until, string otherwise, float seconds = Patience)
    {
        for (var deadline = session.Run.Frame + seconds * Run.FramesPerSecond; !until();)
        {
            if (session.Run.Frame > deadline)
            {
                throw session.Failure(otherwise);
            }

            act();
        }
    }

    private void Click()
    {
        session.Point(session.Pointer, down: true);
        session.Advance(4);
        LetGo();
        session.Advance(2);
    }

    /// <summary>A screen point at which a press would take this node, as near its middle as can be.</summary>
    private Vector2? Reach(Node node)
    {
        if (!CanBeSeen(node) || node.Get<Collider>() is not { } collider || node.Get<Button>() is { IsReady: false })
        {
            return null;
        }

        float[] fractions = [0.5f, 0.3f, 0.7f];
        return fractions.SelectMany(up => fractions.Select(across => Scene.Camera.ToScreen(node.ToWorld(collider.Area.At(across, up)), node.Layer)))
            .Where(point => IsOnScreen(point) && session.Run.Input.Pick(point)?.Node == node)
            .Cast<Vector2?>()
            .FirstOrDefault();
    }

    /// <summary>Brings the lifted pointer onto a node.</summary>
    /// <returns>False if there was no more need to.</returns>
    private bool Approach(Node node, Func<bool>? isReady = null, Func<bool>? unless = null)
    {
        LetGo();
        Vector2? before = null;
        bool IsThere() => isReady?.Invoke() != false && Reach(node) is { } point && Vector2.Distance(point, session.Pointer) < 6 && !stepIsFresh;
        Repeat(Look, () => unless?.Invoke() == true || IsThere(), $"{node} is hidden, covered or off the screen");
        return unless?.Invoke() != true;

        void Look()
        {
            var now = isReady?.Invoke() == false ? null : Reach(node);
            if (now is { } point && before is { } last && Vector2.Distance(point, last) < 1.5f)
            {
                Ready();
                Glide(() => point);
            }

            before = now;
            session.Advance();
        }
    }

    /// <summary>The moment before a step's first move: a look at the screen and, from a sloppy player, some stray presses.</summary>
    private void Ready()
    {
        if (!stepIsFresh)
        {
            return;
        }

        stepIsFresh = false;
        Wait(0.4f);
        session.NoteReady();
        if (IsSloppy && Scene is MiniGameScene)
        {
            PressOutOfTurn();
        }
    }

    private void PressOutOfTurn()
    {
        var strays = Scene.Components<Collider>()
            .Where(collider => collider.Node.IsActive && collider.Node.Layer == Layer.World)
            .Select(collider => Scene.Camera.ToScreen(collider.Node.WorldPosition))
            .Take(2)
            .Append(Canvas.Centre);

        // Whatever answers to a mere tap is some step's own move, not a stray one.
        foreach (var point in strays.Where(IsOnScreen).ToList())
        {
            Glide(() => point);
            if (session.Run.Input.Pick(point)?.Node is not { } taken || taken.Get<ToolDrag>() != null)
            {
                Click();
            }
        }

        if (Reach(Find<AdCanvas>().ContinueBtn) is { } button)
        {
            Glide(() => button);
            Click();
        }
    }

    /// <summary>Moves the pointer, up or down as it is, to a screen point that may itself be moving.</summary>
    private void Glide(Func<Vector2> goal, Func<bool>? unless = null)
    {
        Vector2 Way() => Vector2.Clamp(goal(), default, Canvas.Size) - session.Pointer;
        Repeat(
            () =>
            {
                var way = Way();
                session.Point(session.Pointer + way * Math.Min(PixelsPerFrame / way.Length(), 1), session.IsDown);
                session.Advance();
            },
            () => Way().Length() < 3 || unless?.Invoke() == true,
            "the pointer never catches up");
    }
}
