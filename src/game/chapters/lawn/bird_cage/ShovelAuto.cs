using GoodAsNew.Common;

namespace GoodAsNew.Lawn;

/// <summary>
/// A shovel digs the weedy ground at the cage's foot over into a bed while the player holds a finger down, anywhere, and stops
/// where it is when the finger lifts; its clip calls <see cref="NextWork"/> when the bed is dug.
/// </summary>
public sealed class ShovelAuto : Step
{
    /// <summary>Seconds before the shovel takes a press.</summary>
    public const float Ready = 0.6f;

    /// <summary>The dig, switched off until a finger is down; it resumes where it stopped.</summary>
    public required Animator _ShovelAnim { get; init; }

    public required Node MudPar { get; init; }
    public required Node HandIndi { get; init; }

    /// <summary>The earth that the blade turns up, shown while it is in the ground; a finger on it rubs it flat.</summary>
    public required ScratchMask Mask { get; init; }

    public required Sound ShvelSound { get; init; }

    /// <summary>Whether the step takes presses.</summary>
    public bool Working { get; private set; }

    public static ShovelAuto Instance => Running<ShovelAuto>();

    public override void PlayHint()
    {
        if (Working && !_ShovelAnim.Enabled)
        {
            HandIndi.Replay();
        }
    }

    public void ShovelSound() => ShvelSound.Play();

    public void EnableScratch() => Scratching(true);

    public void DisableScratch() => Scratching(false);

    /// <summary>The bed is dug: the fade, then the finish.</summary>
    public void NextWork()
    {
        if (Working)
        {
            ScreenFading.instance.FadingStart();
            End(Finishing());
        }
    }

    protected override IEnumerable<Wait> Begin()
    {
        yield return Ready;
        Working = true;
        HandIndi.Show();
    }

    protected override void Tick()
    {
        if (!Working || IsEnding)
        {
            return;
        }

        // A press on a button of the screen's own is no hold on the work.
        if (Pointer.WasPressed && !Pointer.IsOnUi)
        {
            _ShovelAnim.Enabled = true;
            HandIndi.Hide();
            Haptics.SoftImpact();
        }
        else if (Pointer.WasReleased && _ShovelAnim.Enabled)
        {
            _ShovelAnim.Enabled = false;
            MudPar.Hide();
            HandIndi.Show();
        }
    }

    private void Scratching(bool on)
    {
        Mask.Enabled = on;
        Mask.Node.Shown = on;
    }

    private IEnumerable<Wait> Finishing()
    {
        yield return LawnStep.UntilBlack;
        HandIndi.Hide();
        MudPar.Hide();
        Working = false;
        Finish(Node.ToString());
    }
}
