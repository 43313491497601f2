using GoodAsNew.Common;

namespace GoodAsNew.Bedroom;

/// <summary>The clean bed is made up from three buttons: the mattress first, then the sheet and the pillow, the pillow after the sheet.</summary>
public sealed class IsoCleanBed : Step
{
    /// <summary>The buttons' height above the bottom of the screen once they are up, in canvas pixels.</summary>
    public const float ButtonsUp = 149;

    public required Sprite Mattress { get; init; }
    public required Sprite Pillow { get; init; }
    public required Sprite Bedsheet { get; init; }
    public required Node Mattress_Btn { get; init; }
    public required Node Pillow_Btn { get; init; }
    public required Node Bedsheet_Btn { get; init; }
    public required Button Pillow_Button { get; init; }

    /// <summary>The tap hand, over the button that comes next.</summary>
    public required Node Hand { get; init; }

    /// <summary>Where each piece lies on the bed.</summary>
    public required Vector2 MattressAt { get; init; }

    public required Vector2 BedsheetAt { get; init; }
    public required Vector2 PillowAt { get; init; }

    public bool bedsheet_bool { get; private set; }
    public bool Pillow_bool { get; private set; }

    public static IsoCleanBed Instance => Running<IsoCleanBed>();

    public override void PlayHint() => Hand.Replay();

    public void MattressBtn_Click()
    {
        Lands();
        Mattress_Btn.Hide();
        Mattress.Show();
        Mattress.MoveTo(MattressAt, 0.4f).Eased(Ease.OutBounce);
        Mattress.ScaleTo(1, 0.4f).Eased(Ease.OutBounce);
        Rise(Pillow_Btn);
        Rise(Bedsheet_Btn);
        PointAt(Bedsheet_Btn);
        Haptics.SoftImpact();
    }

    public void BedsheetBtn_Click()
    {
        if (bedsheet_bool)
        {
            return;
        }

        Lands();
        Bedsheet.Show();
        Bedsheet.JumpTo(BedsheetAt, 0.6f, 0.4f);
        bedsheet_bool = true;
        Bedsheet_Btn.Get<Button>()!.Interactable = false;
        Pillow_Button.Interactable = true;
        PointAt(Pillow_bool ? null : Pillow_Btn);
        FinalBtn();
        Haptics.SoftImpact();
    }

    public void PillowBtn_Click()
    {
        if (Pillow_bool)
        {
            return;
        }

        Lands();
        Pillow.Show();
        Pillow.MoveTo(PillowAt, 0.5f).Eased(Ease.OutBounce);
        Pillow.ScaleTo(1, 0.4f).Eased(Ease.OutBounce);
        Pillow_bool = true;
        Pillow_Button.Interactable = false;
        PointAt(bedsheet_bool ? null : Bedsheet_Btn);
        FinalBtn();
        Haptics.SoftImpact();
    }

    /// <summary>Once the sheet and the pillow are both on, the buttons go and the step is done.</summary>
    public void FinalBtn()
    {
        if (bedsheet_bool && Pillow_bool && !IsEnding)
        {
            Pillow_Btn.Hide();
            Bedsheet_Btn.Hide();
            End(Made());
        }
    }

    protected override IEnumerable<Wait> Begin()
    {
        (bedsheet_bool, Pillow_bool) = (false, false);
        Rise(Mattress_Btn);
        PointAt(Mattress_Btn);
        yield break;
    }

    /// <summary>The button's own click has sounded; this is the piece settling on the bed.</summary>
    private static void Lands() => OneShot.Play(Sounds.WallItemPlaced);

    private static void Rise(Node button)
    {
        button.Show();
        button.MoveYTo(ButtonsUp, 0.5f);
    }

    private void PointAt(Node? button)
    {
        if (button == null)
        {
            Hand.Hide();
            return;
        }

        Hand.Position = new(button.Position.X, ButtonsUp);
        Hand.Replay();
    }

    private IEnumerable<Wait> Made()
    {
        yield return 0.5f;
        Finish("cleanProps");
    }
}
