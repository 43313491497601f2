/*
 * Stacks the pram in layers, hood, baby, side, then wheels, so that the baby sits inside it. It
 * starts parked, and Lane turns the wheels on and off through Roll.
 */
using GoodAsNew.Common;

namespace GoodAsNew.Shell;

/// <summary>The baby, sitting up in her pram.</summary>
public sealed class Pram : Node
{
    private readonly RotateObj[] wheels;

    public Pram()
    {
        this.Stack(OpeningArt.PramHood);
        Baby = Add(Cast.Baby(sitting: true).At(OpeningArt.PramSeat).Scaled(0.9f));
        Baby.Shadow.Hide();
        this.Stack(OpeningArt.PramSide);
        wheels = [.. OpeningArt.PramWheel.Select(wheel => this.Stack(wheel, wheel.Place).Attach(new RotateObj { rotateVector = new(0, 0, -85) }))];
        Roll(false);
    }

    public Figure Baby { get; }

    public void Roll(bool rolling) => Array.ForEach(wheels, wheel => wheel.Enabled = rolling);
}
