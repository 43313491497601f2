using GoodAsNew.Common;

namespace GoodAsNew.Backyard;

/// <summary>The player tips the shampoo over the cat's shoulder; it glugs out in a pink dollop.</summary>
public sealed class CatShampo : ToolStep
{
    /// <summary>Where the bottle tips over, and how far.</summary>
    public static readonly Vector2 Pouring = new(1.18f, 2.4f);
    public const float PourTilt = 40;

    /// <summary>Where the cap bobs to while the shampoo glugs out, from where it sits on the bottle.</summary>
    public static readonly Vector2 CapBobs = new(0, -0.25f);

    private bool latched;

    public required Sprite Bottle { get; init; }

    /// <summary>Shown while the bottle is held: where its shampoo would land.</summary>
    public required Node Hint { get; init; }

    public required Node PointArea { get; init; }
    public required Node cap { get; init; }
    public required Sprite sope { get; init; }
    public required Sound SopeSound { get; init; }
    public required Animator DropAnim { get; init; }

    protected override IEnumerable<Wait> Begin()
    {
        Bottle.Show();
        Bottle.MoveToWorld(PosIn, 0.5f);
        yield return 0.5f;
        var drag = Arm(Bottle, new DragOutDoorTool());
        drag.OnPress += Hint.Show;
        drag.OnRelease += Hint.Hide;
        drag.OnDrag += () =>
        {
            // Each further frame over the shoulder would pour again: the first is the pour.
            if (!latched && Vector2.Distance(PointArea.WorldPosition, Hint.WorldPosition) < 1)
            {
                latched = true;
                Bottle.Get<Collider>()?.Enabled = false;
                Hint.Hide();
                End(Pour());
            }
        };
    }

    private IEnumerable<Wait> Pour()
    {
        Bottle.MoveTo(Pouring, 0.5f);
        Bottle.TurnTo(PourTilt, 0.5f);
        yield return 0.5f;

        DropAnim.Node.Show();
        DropAnim.Enabled = true;
        SopeSound.Play();
        cap.MoveTo(CapBobs, 0.2f).Looped(4);
        sope.Show();
        sope.Scaled(0).ScaleTo(1, 1).Delayed(0.2f);
        yield return 1f;

        SopeSound.Stop();
        DropAnim.Enabled = false;
        DropAnim.Node.Hide();
        Bottle.TurnTo(0, 0.5f);
        yield return 0.5f;

        Bottle.MoveToWorld(PosOut, 0.5f).Then(Bottle.Hide);
        Finish("Shampo", panel: false);
    }
}
