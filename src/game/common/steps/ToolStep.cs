namespace GoodAsNew.Common;

/// <summary>A step with a tool that jumps in, is handed to the player, and jumps out.</summary>
public abstract class ToolStep : Step
{
    private readonly List<ToolDrag> drags = [];
    private bool hintIsSpent;

    public Vector2 PosIn { get; init; } = Tools.Rest;
    public Vector2 PosOut { get; init; } = Tools.Exit;

    /// <summary>A hand from <see cref="Hints"/>, shown while the tool rests until the player has got the idea.</summary>
    public Node? DragHint { get; init; }

    /// <summary>The entry jump.</summary>
    /// <returns>The wait for it.</returns>
    protected Wait BringIn(Node tool, float power = 2, float wait = 0.5f)
    {
        tool.Show();
        tool.JumpTo(PosIn, power, 0.5f);
        tool.TurnTo(0, 0.5f);
        OneShot.Play(Sounds.Whoosh);
        return wait;
    }

    /// <summary>The exit jump, after which the tool is hidden.</summary>
    /// <returns>The wait for it.</returns>
    protected Wait SendAway(Node tool, float power = 2, float seconds = 0.5f)
    {
        tool.JumpTo(PosOut, power, seconds).Then(tool.Hide);
        return seconds;
    }

    /// <summary>Hands the tool to the player. The step takes it back when it ends.</summary>
    protected T Arm<T>(Node tool, T drag) where T : ToolDrag => Adopt(tool.Attach(drag));

    /// <summary>As <see cref="Arm"/>, for a drag that is on its tool already.</summary>
    protected T Adopt<T>(T drag) where T : ToolDrag
    {
        drags.Add(drag);
        drag.OnPress += () => DragHint?.Hide();
        drag.OnRest += ShowHint;
        ShowHint();
        return drag;
    }

    /// <summary>Takes the tool out of the player's hand, where it is.</summary>
    protected void Disarm()
    {
        DismissHint();
        drags.ForEach(drag => drag.OnEnableFalse());
        drags.Clear();
    }

    /// <summary>Hides the tool and shows a twin that does the work by itself. Showing the tool again gives it back to the player.</summary>
    protected void HandOver(Node tool, Node twin)
    {
        DismissHint();
        twin.Show();
        tool.Hide();
    }

    protected void DismissHint()
    {
        hintIsSpent = true;
        DragHint?.Hide();
    }

    /// <summary>Lets the hand show again when a tool is next armed, for a step whose second half needs explaining too.</summary>
    protected void RenewHint() => hintIsSpent = false;

    protected override void Ending() => Disarm();

    private void ShowHint() => DragHint?.Shown = !hintIsSpent && drags.TrueForAll(drag => drag.IsWaiting);
}
