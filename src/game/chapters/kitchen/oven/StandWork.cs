using GoodAsNew.Common;

namespace GoodAsNew.Kitchen;

/// <summary>A tap takes the wire rack out. Showing the step again puts it back.</summary>
public sealed class StandWork() : LiftOut("StandDirt")
{
    /// <summary>The rack's place in its parent.</summary>
    public static readonly Vector2 Home = new(-0.72f, 1.69f);

    public required float Rotation { get; init; }

    protected override Sprite[] Outlined => [Part];

    private bool isWorkDon => IsEnding;

    protected override IEnumerable<Wait> Arrive()
    {
        yield return HopIn();
    }

    protected override void Shown()
    {
        if (isWorkDon)
        {
            HopIn().Then(ClickSound.Play);
        }
    }

    protected override void Swing()
    {
        Part.ScaleTo(0.8f, 0.5f).Eased(Ease.OutBack);
        Part.TurnTo(Rotation, 0.5f);
    }

    private Tween HopIn()
    {
        Part.ScaleTo(1, 0.5f);
        Part.TurnTo(0, 0.5f);
        Part.Blink(0.5f, 0.3f, 4);
        return Part.JumpTo(Home, 1, 0.5f);
    }
}
