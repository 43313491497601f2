using GoodAsNew.Common;

namespace GoodAsNew.LivingRoom;

/// <summary>Fresh plaster closes the ceiling, and the player chooses its design and a chandelier. It starts when its node is shown.</summary>
public sealed class IsomatricControl() : SceneController
{
    public required Sprite Ceiling { get; init; }
    public required Sprite CeilingEffectImage { get; init; }
    public required Sprite Chandchandelier { get; init; }
    public required Picture[] CeilingOption { get; init; }
    public required Picture[] ChandchandelierOption { get; init; }
    public required Chooser CeilingBtns { get; init; }
    public required Chooser chandelierBtns { get; init; }
    public required Node OkBtn { get; init; }
    public required Node ceilingParticle { get; init; }
    public required Node Chandierparticle { get; init; }
    public required Node FinalParticle { get; init; }
    public required Animator ChandANim { get; init; }

    /// <summary>All that was mended in and around the hole in the old ceiling.</summary>
    public required Node Creak { get; init; }

    protected internal override Node NextButton => OkBtn;

    protected internal override Node Celebration => FinalParticle;

    public void SetCeiling(int no)
    {
        ceilingParticle.Reshow();
        CeilingEffectImage.Picture = CeilingOption[no];
        if (no == 0)
        {
            Ceiling.Picture = CeilingOption[1];
        }

        CeilingEffectImage.KillTweens();
        CeilingEffectImage.Faded().FadeTo(1, 0.5f).Then(() => (Ceiling.Picture, CeilingEffectImage.Alpha) = (CeilingOption[no], 0));
        CeilingBtns.Ok.ScaleTo(0.7f, 0.5f);
    }

    public void SetChandchandelier(int no)
    {
        Chandierparticle.Reshow();
        Chandchandelier.Picture = ChandchandelierOption[no];
        Chandchandelier.Scaled(0).Show();
        Chandchandelier.ScaleTo(1, 0.5f);
        chandelierBtns.Ok.ScaleTo(0.7f, 0.5f);
    }

    protected internal override void Celebrating() => ChandANim.Enabled = true;

    protected override void Start()
    {
        // The repairs are hidden only once the new ceiling covers them, so that they never blink out.
        Node.Opacity = 0;
        Node.OpacityTo(1, 0.3f).Then(Creak.Hide);
        Node.Scaled(1.5f).ScaleTo(1, 0.5f);
        CameraControl.Instance.MoveCamera(default, 0.5f);
        ceilingParticle.Show();
        After(1, Ending.Begin);
    }
}
