using GoodAsNew.Common;

namespace GoodAsNew.Washroom;

/// <summary>The window's keys, its glass paint and its new blinds, and the look down the wall and back as they are done.</summary>
public sealed class BathWindowControler() : SceneController
{
    /// <summary>Where the camera looks down to, before it comes back to the finished window.</summary>
    private static readonly Vector2 LookingDown = new(0, -1.5f);

    public required Node FinalParticle { get; init; }
    public required Node NextBtn { get; init; }

    /// <summary>The glass paints.</summary>
    public required Chooser windowPaintBtns { get; init; }

    /// <summary>The button that brings the new blinds, after the glass is painted.</summary>
    public required Node DrainBtns { get; init; }

    /// <summary>The blinds.</summary>
    public required Chooser BlindChooser { get; init; }

    public required Node BlindObj { get; init; }
    public required Node AfterGhost { get; init; }
    public required Sprite GlassWindow { get; init; }
    public required Sprite Blind { get; init; }
    public required Sprite BlindTop { get; init; }
    public required Animator BlindAnim { get; init; }
    public required Picture[] GlassWindowVariantSprits { get; init; }
    public required Picture[] BlindVariationsSprite { get; init; }
    public required Picture[] BlindTopSprite { get; init; }

    protected internal override Node NextButton => NextBtn;

    protected internal override Node Celebration => FinalParticle;

    /// <summary>The blinds' tick.</summary>
    public Node BlindsOkBtn => BlindChooser.Ok;

    /// <summary>The camera's look down the wall and back, before Next.</summary>
    public IEnumerable<Wait> ClosingLook()
    {
        yield return 1;
        CameraControl.Instance.MoveCamera(LookingDown, 0.5f);
        yield return 0.5f;
        FinalParticle.Show();
        CameraControl.Instance.MoveCamera(default, 0.5f);
        yield return 0.5f;
    }

    public void SetGlassVariation(int no)
    {
        GlassWindow.Show();
        GlassWindow.Picture = GlassWindowVariantSprits[no];
        GlassWindow.Alpha = 0.3f;
        GlassWindow.FadeTo(1, 0.5f);
    }

    /// <summary>The glass is done: the chooser goes, and the button for the blinds comes.</summary>
    public void GlassVariationNextBtn()
    {
        windowPaintBtns.Hide();
        ShowEffectBtn();
    }

    public void ShowEffectBtn()
    {
        DrainBtns.Scaled(0).Show();
        DrainBtns.ScaleTo(Buttons.OkScale, 0.5f).Eased(Ease.OutBack);
    }

    /// <summary>Hangs the chosen blinds, which roll down again on every choice.</summary>
    public void SetBlindVariation(int no)
    {
        BlindTop.Picture = BlindTopSprite[no];
        Blind.Picture = BlindVariationsSprite[no];
        BlindObj.Show();
        BlindAnim.Rewind();
        BlindAnim.Enabled = true;
    }

    /// <summary>Ends the job, once a visit however often the tick is pressed.</summary>
    public void BindsOkBtn() => Ending.Complete();

    public void NextBtnFunc() => Ending.Next();

    protected override void Start()
    {
        AfterGhost.Show();
        Report.Start();
    }
}
