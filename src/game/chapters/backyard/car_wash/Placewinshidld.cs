using GoodAsNew.Common;

namespace GoodAsNew.Backyard;

/// <summary>The new windscreen is carried off its bar into the empty frame, and the front and side glass grow in.</summary>
/// <remarks>Once it is in, it is out of the player's hand for good, so that a later release brings back no second windscreen.</remarks>
public sealed class Placewinshidld : ToolStep
{
    public const float Reach = 1.5f;

    public required Sprite Windshield { get; init; }
    public required Node Bar { get; init; }
    public required Vector2 BarIn { get; init; }
    public required Sprite targetHint { get; init; }

    /// <summary>Nothing reads it.</summary>
    public Node? posout { get; init; }

    public required Sound winsound { get; init; }
    public required Node frontM { get; init; }
    public required Node sideM { get; init; }
    public required Node backM { get; init; }

    /// <summary>The windscreen's place on the bar.</summary>
    public Vector2 startPos { get; private set; }

    public bool IsPlaced { get; private set; }

    protected override IEnumerable<Wait> Begin()
    {
        Bar.Show();
        Bar.MoveTo(BarIn, 0.5f);
        yield return 0.5f;
        startPos = Windshield.Position;
        Windshield.ShowOutline();

        var drag = Arm(Windshield, new WindshieldDrag { Pos = startPos, HeldOrder = null, LeanAbout = 0 });
        drag.OnPress += () =>
        {
            targetHint.Show();
            Windshield.HideOutline();
        };
        yield return drag.Reaching(targetHint, Reach);

        IsPlaced = true;
        Disarm();
        targetHint.Hide();
        Bar.Hide();
        winsound.Play();
        Windshield.Get<Collider>()!.Enabled = false;
        Windshield.KillTweens();
        Windshield.Scale = default;
        frontM.Scaled(0).Show();
        frontM.ScaleTo(1, 0.5f).Eased(Ease.OutBack);
        sideM.Scaled(0).Show();
        sideM.ScaleTo(1, 0.5f).Eased(Ease.OutBack).Delayed(0.3f);
        backM.Scaled(0).Show();
        yield return backM.ScaleTo(1, 0.5f).Eased(Ease.OutBack).Delayed(0.3f);

        // The next step is told first, and the report follows.
        Finish(label: null, panel: false);
        Report.Step("NewWinshield");
        OneShot.Play(Sounds.TaskComplete);
    }

    /// <summary>Shrinks a little while held, and back on the bar if it is let go short of the frame.</summary>
    private sealed class WindshieldDrag : ToolDrag
    {
        protected override void Grabbed()
        {
            Node.ScaleTo(0.8f, 0.2f);
        }

        protected override void GoBack()
        {
            Node.ScaleTo(0.6f, 0.2f);
            Node.MoveTo(Pos!.Value, 0.5f).Then(Settle);
            Node.TurnTo(0, 0.3f);
        }
    }
}
