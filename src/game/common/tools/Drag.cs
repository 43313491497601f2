namespace GoodAsNew.Common;

/// <summary>A drag that sits on its tool in the scene: it brings the tool in whenever that is shown, and keeps the scene's pointer flag.</summary>
public sealed class Drag : ToolDrag
{
    private Routine? entry;
    private Tween jump;
    private bool hasArrived;

    public Drag() => (HeldOrder, LeanAbout, Pos) = (null, 0, Tools.Rest);

    public Vector2 PosIn { get => Pos!.Value; init => Pos = value; }

    /// <summary>The tool appears at its rest instead of jumping there.</summary>
    public bool IsPaintTool { get; init; }

    public override bool IsWaiting => hasArrived && !IsHeld;

    protected override void Shown()
    {
        base.Shown();
        (Node.Rotation, hasArrived) = (0, IsPaintTool);
        if (IsPaintTool)
        {
            Node.Position = PosIn;
            return;
        }

        entry = After(0.5f, () =>
        {
            jump = Node.JumpTo(PosIn, 2, 0.5f).Then(Arrive);
            OneShot.Play(Sounds.Whoosh);
        });
    }

    protected override void Grabbed()
    {
        // A tool caught on its way in stays in the hand.
        entry?.Stop();
        jump.Kill();
        hasArrived = true;
        GameManager.Instance.isMouseDown = true;
    }

    protected override void TestTask() => GameManager.Instance.isMouseDown = true;

    protected override void LeftHand() => Run.Find<GameManager>()?.isMouseDown = false;

    private void Arrive()
    {
        hasArrived = true;
        Settle();
    }
}
