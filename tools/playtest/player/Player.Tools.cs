namespace GoodAsNew.Playtest;

// Working with a tool in the hand. Positions are in the world, and are where the tool's working end, as drawn, should go.
public sealed partial class Player
{
    private ToolDrag? held;
    private Vector2 grip;
    private Node? fumbled;

    /// <summary>How far from a target, in world units, a player who copies a step's hand may bring the working end: inside the usual reach of 1.5.</summary>
    private const float HintSlack = 1.2f;

    private ToolStep? copied;

    private bool IsHolding => held is { IsHeld: true };

    /// <summary>Carries a tool or piece to a target, and holds it there until the game takes it out of the hand.</summary>
    public void Drag(Node tool, Node target) => Drag(tool, () => target.IsActive ? target.WorldPosition : throw session.Failure($"{target} is hidden"));

    public void Drag(Node tool, Vector2 target) => Drag(tool, () => target);

    /// <summary>Carries a tool from target to target, round and round, until the work is done. It picks the tool up again as needed.</summary>
    /// <param name="targets">Asked afresh for each round, so it may leave out what is finished.</param>
    /// <param name="dwell">Seconds spent on each target.</param>
    public void Visit(Node tool, Func<IEnumerable<Vector2>> targets, Func<bool> until, float dwell = 0.25f) =>
        Work(tool, targets, until, dwell, byPointer: false);

    public void Visit(Node tool, IEnumerable<Node> targets, Func<bool> until, float dwell = 0.25f) =>
        Visit(tool, () => targets.Where(target => target.IsActive).Select(target => target.WorldPosition), until, dwell);

    /// <summary>Rubs a tool to and fro over an area until the work is done.</summary>
    public void Rub(Node tool, Rect area, Func<bool> until, float spacing = 0.9f) =>
        Work(tool, () => Zigzag(area, spacing), until, 0, byPointer: false);

    /// <summary>Rubs over what is left of a mask until its step is content.</summary>
    public void Scratch(Node tool, ScratchMask mask)
    {
        Until(() => mask.TakesInput && mask.Node.IsActive, "the mask never takes input");
        var rows = Zigzag(mask.Sprite.WorldBounds, mask.BrushRadius * 1.4f).Chunk(2);
        Work(tool, () => rows.SelectMany(Unfinished), () => !mask.TakesInput, 0, byPointer: true);

        IEnumerable<Vector2> Unfinished(Vector2[] row) =>
            Enumerable.Range(0, 41).Select(i => Vector2.Lerp(row[0], row[1], i / 40f))
                .Where(point => mask.HasWorkAt(point) && IsOnScreen(Scene.Camera.ToScreen(point)))
                .ToList() is [var first, .., var last] ? [first, last] : [];
    }

    /// <summary>Presses on a node, or just at the first point if it is null, and draws through world points with the bare pointer.</summary>
    public void Stroke(Node? start, IEnumerable<Vector2> points, Func<bool>? until = null)
    {
        if (start != null)
        {
            Approach(start);
        }

        Ready();
        foreach (var point in points.TakeWhile(_ => until?.Invoke() != true))
        {
            Vector2 Goal() => Scene.Camera.ToScreen(point);
            if (start == null && !session.IsDown)
            {
                Glide(Goal);
            }

            session.Point(session.Pointer, down: true);
            session.Advance();
            Glide(Goal, until);
        }

        LetGo();
    }

    /// <summary>
    /// Whether the tool, or a part of it, is drawn at a point of the world or within a finger's breadth of it, as the mouth of a
    /// wrench is: a player aims a tool with what they see of it.
    /// </summary>
    private static bool IsDrawnAt(Node tool, Vector2 point) => tool.Tree().OfType<Sprite>().Where(CanBeSeen).Any(part =>
        Enumerable.Range(0, 17).Any(i => part.Picture.Coverage.At(part.ToLocal(point + (i == 0 ? default : Angle.Direction(i * 45) * (i < 9 ? 0.15f : 0.3f)))) > 0.1f));

    private static IEnumerable<Vector2> Zigzag(Rect area, float spacing)
    {
        var rows = (int)MathF.Ceiling(area.Height / spacing);
        return Enumerable.Range(0, rows).SelectMany(row => new[] { row % 2, 1 - row % 2 }.Select(side => area.At(side, 1 - (row + 0.5f) / rows)));
    }

    private void Drag(Node tool, Func<Vector2> target)
    {
        Grab(tool, target, null);
        CopiesHint(tool, [target()]);
        var goal = default(Vector2);
        Repeat(() => Carry(() => IsHolding ? goal = target() : goal, () => !IsHolding), () => !IsHolding, $"{tool} does nothing at its target");
        Overdo();
    }

    private void Work(Node tool, Func<IEnumerable<Vector2>> targets, Func<bool> until, float dwell, bool byPointer)
    {
        Repeat(Round, until, $"the work with {tool} never ends", seconds: 120);
        Overdo();

        void Round()
        {
            foreach (var target in targets().ToList())
            {
                // A mask's point that the camera has moved off since the round began waits for a later round, if it comes back.
                if (byPointer && !IsOnScreen(Scene.Camera.ToScreen(target)))
                {
                    continue;
                }

                if (until() || !(IsHolding && held!.Node == tool) && !Grab(tool, () => target, until))
                {
                    return;
                }

                if (!byPointer)
                {
                    CopiesHint(tool, targets());
                }

                grip = byPointer ? default : grip;
                Carry(() => target, () => until() || !IsHolding);
                for (var waited = 0f; waited < dwell && IsHolding && !until(); waited += Run.FrameTime)
                {
                    session.Advance();
                }
            }

            session.Advance();
        }
    }

    private bool Grab(Node tool, Func<Vector2> target, Func<bool>? unless)
    {
        if (!Approach(tool, () => tool.Get<ToolDrag>() is { IsRunning: true, HasStarted: true }, unless))
        {
            return false;
        }

        held = tool.Get<ToolDrag>()!;
        if (tool is Sprite { Picture: var drawn } && !(drawn.MarksEnd ? IsDrawnAt(tool, held.End) : drawn.Bounds.Contains(drawn.End)))
        {
            throw session.Failure($"{tool} works at {held.End}, which is off its picture");
        }

        grip = held.End - Scene.Camera.FromScreen(session.Pointer);
        session.Point(session.Pointer, down: true);
        session.Advance(2);
        if (!IsSloppy || fumbled == tool || !IsHolding)
        {
            return true;
        }

        fumbled = tool;
        var partWay = Vector2.Lerp(held.End, target(), 0.4f);
        Carry(() => partWay, () => !IsHolding);

        // What is let go lands where it was put, and may be taken there.
        LetGo();
        return held is not { IsRunning: true } || !tool.IsActive || Grab(tool, target, unless);
    }

    /// <summary>
    /// The first time a step's tool is taken up, a player who copied its hand, pressing where it presses and moving as far as it
    /// moves, would bring the tool's working end to one of its targets.
    /// </summary>
    private void CopiesHint(Node tool, IEnumerable<Vector2> targets)
    {
        var step = Scene.Components<ToolStep>().FirstOrDefault(step => step is { HasStarted: true, IsDone: false } && step.DragHint?.Get<IHandWay>() != null);
        if (step is null or TrashToBin || step == copied || held is not { IsHeld: true } || IsSloppy)
        {
            return;
        }

        copied = step;
        var hand = step.DragHint!.Get<IHandWay>()!;
        var landing = held.End + hand.ToPos - hand.FromPos;

        // Either the end lands where the hand points it, or on what the walkthrough aims at, where a step takes any of several.
        var off = targets.Append(hand.ToPos - hand.Lead).Min(target => Vector2.Distance(target, landing));
        if (off > HintSlack)
        {
            throw session.Failure($"copying the hint brings {tool}'s working end to {landing}, {off:0.0} from the nearest target");
        }
    }

    private void Carry(Func<Vector2> target, Func<bool> unless)
    {
        if (!IsOnScreen(Scene.Camera.ToScreen(target())))
        {
            throw session.Failure($"the target {target()} is off the screen");
        }

        Glide(() => Scene.Camera.ToScreen(target() - grip), unless);
        session.Advance();
    }

    /// <summary>A sloppy player rubs on for a while after the work is done.</summary>
    private void Overdo()
    {
        var spot = session.Pointer;
        for (var i = 0; IsSloppy && session.IsDown && i < 4; i++)
        {
            var side = spot + new Vector2(i % 2 == 0 ? 50 : -50, 0);
            Glide(() => side);
        }

        LetGo();
    }
}
