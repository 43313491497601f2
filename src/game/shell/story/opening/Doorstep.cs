using GoodAsNew.Common;

namespace GoodAsNew.Shell;

/// <summary>The three of them at the front door, with the tools unpacked.</summary>
public sealed class Doorstep : Node
{
    public Doorstep()
    {
        Add(new Sprite(OpeningArt.Doorstep));
        Add(Cast.Mother().At(OpeningArt.StepMother).Scaled(1.2f).Ordered(5).Acting(Acts.Listen));
        Gran = Add(Cast.Grandmother().At(OpeningArt.StepGran).Scaled(1.2f).Ordered(5).Acting(Acts.Happy));
        Add(Cast.Baby().At(OpeningArt.StepBaby).Scaled(1.2f).Ordered(6).Acting(Acts.Happy));
        Weather.SnowOn(this);
    }

    public Figure Gran { get; }
}
