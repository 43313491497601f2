using GoodAsNew.Common;

namespace GoodAsNew.Backyard;

/// <summary>The new steering wheel is carried off its bar onto the column, where it clicks into place.</summary>
/// <remarks>Once it is on, it is out of the player's hand for good, so that a later release brings back no second wheel.</remarks>
public sealed class placeSteering : ToolStep
{
    public const float Reach = 2;

    public required Sprite Wheel { get; init; }

    /// <summary>The fitted wheel, shown when the new one is placed.</summary>
    public required Sprite FixWoodAnim { get; init; }

    public required Node Bar { get; init; }
    public required Vector2 BarIn { get; init; }
    public required Node targetHint { get; init; }
    public required Sound winsound { get; init; }

    public bool IsPlaced { get; private set; }

    protected override IEnumerable<Wait> Begin()
    {
        Bar.Show();
        Bar.MoveTo(BarIn, 0.5f);
        yield return 0.5f;
        Wheel.ShowOutline();

        var drag = Arm(Wheel, new WheelDrag { Pos = PosOut, HeldOrder = null, LeanAbout = 0 });
        drag.OnPress += () =>
        {
            targetHint.Show();
            Wheel.HideOutline();
        };
        yield return drag.Reaching(FixWoodAnim, Reach);

        IsPlaced = true;
        Disarm();
        FixWoodAnim.Scaled(0).Show();
        FixWoodAnim.ScaleTo(1, 0.3f).Eased(Ease.OutBack);
        targetHint.Hide();
        Bar.Hide();
        winsound.Play();
        Wheel.Get<Collider>()!.Enabled = false;
        Wheel.KillTweens();
        Wheel.Scale = default;
        yield return 0.5f;
        LoadCompleteEffect();
    }

    private void LoadCompleteEffect() => Finish("SteeringFix", panel: false);

    /// <summary>Full size while held, and back on the bar, smaller, if it is let go short of the column.</summary>
    private sealed class WheelDrag : ToolDrag
    {
        protected override void Grabbed() => Node.ScaleTo(1, 0.2f);

        protected override void GoBack()
        {
            Node.ScaleTo(0.6f, 0.2f);
            Node.MoveTo(Pos!.Value, 0.5f).Then(Settle);
            Node.TurnTo(0, 0.3f);
        }
    }
}
