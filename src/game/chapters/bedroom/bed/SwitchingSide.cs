using GoodAsNew.Common;

namespace GoodAsNew.Bedroom;

/// <summary>A tap anywhere turns from the room to the front of the bed, and hands it to the paint remover.</summary>
/// <remarks>It stands outside both views, since it hides one of them halfway through.</remarks>
public sealed class SwitchingSide : Step
{
    public required Node IsoMetricView { get; init; }
    public required Node FrontView { get; init; }
    public required Node HandAnim { get; init; }
    public required Step PaintRemoverTask { get; init; }
    public required Visual BlackImg { get; init; }

    /// <summary>The switch has not run yet.</summary>
    public bool onetime { get; private set; } = true;

    public override void PlayHint()
    {
        if (onetime)
        {
            HandAnim.Replay();
        }
    }

    protected override IEnumerable<Wait> Begin()
    {
        HandAnim.Show();
        yield break;
    }

    protected override void Tick()
    {
        if (onetime && Pointer.WasPressed && !Pointer.IsOnUi)
        {
            onetime = false;
            End(Switch());
        }
    }

    private IEnumerable<Wait> Switch()
    {
        HandAnim.Hide();
        OneShot.Play(Sounds.Whoosh);
        BlackImg.FadeTo(1, 0.5f);
        yield return 0.6f;

        IsoMetricView.Hide();
        FrontView.Show();
        BlackImg.FadeTo(0, 0.5f);
        yield return 0.6f;

        Finish(label: null, panel: false);
        PaintRemoverTask.Activate();
    }
}
