using GoodAsNew.Common;

namespace GoodAsNew.Washroom;

/// <summary>The acid is poured into the tank, fizzes through the scum, and a flush leaves the tank full of clean water.</summary>
public sealed class Acid : HintedToolStep
{
    public const float Radius = 1.2f;

    public required Node Bottle { get; init; }

    /// <summary>The twin that tips and pours, hidden until the bottle arrives.</summary>
    public required Node AnimatedAcid { get; init; }

    /// <summary>The scum on the water: the bottle is brought to it, and it shrinks away in the flush.</summary>
    public required Sprite TargetObj { get; init; }

    public required Node dirtyWater { get; init; }
    public required Sprite CleanWater { get; init; }
    public required Sprite[] Hints { get; init; }
    public required Sprite waterLayerInside { get; init; }
    public required Sprite waterLayerDownScale { get; init; }
    public required Animator targetAnim { get; init; }
    public required Node acidParticle { get; init; }
    public required Node BubbleParticle { get; init; }
    public required Sound WaterSOund { get; init; }
    public required Sound DropSound { get; init; }

    protected override IEnumerable<Wait> Begin()
    {
        yield return BringIn(Bottle, power: 1);
        Offer(Bottle, Hints).OnReach(TargetObj, Radius, Poured);
    }

    /// <summary>The fizz, 1 s after the pour began.</summary>
    public void showbubbles()
    {
        BubbleParticle.Show();
        DropSound.Stop();
    }

    /// <summary>The twin rights itself and leaves, 2 s after the pour began.</summary>
    public void BackTool()
    {
        targetAnim.Enabled = false;
        // The stream stops as the bottle rights itself, not when the flush begins with the bottle gone.
        acidParticle.Hide();
        DropSound.Stop();
        AnimatedAcid.TurnTo(0, 0.5f);
        // Off the side of the tank it would still be seen once the view draws back to the commode.
        AnimatedAcid.MoveToWorld(new(10, AnimatedAcid.WorldPosition.Y), 0.5f).Delayed(0.5f).Then(() => AnimatedAcid.Hide());
    }

    /// <summary>The flush, 4 s after the pour began.</summary>
    public void ShowFlashWaterAnimation() => Play(Flushing());

    private void Poured() => End(Pouring());

    private IEnumerable<Wait> Pouring()
    {
        acidParticle.Show();
        DropSound.Play();
        AnimatedAcid.Show();
        targetAnim.Enabled = true;
        Bottle.SetScale(0);
        After(1, showbubbles);
        After(2, BackTool);
        After(4, ShowFlashWaterAnimation);
        yield break;
    }

    private IEnumerable<Wait> Flushing()
    {
        OneShot.Play(Sounds.FlushSound);
        acidParticle.Hide();
        TargetObj.ScaleTo(0, 2);
        dirtyWater.ScaleTo(0, 1);
        WaterSOund.Play();
        waterLayerInside.Scaled(0).Show();
        yield return waterLayerInside.ScaleTo(1, 1);

        CleanWater.Scaled(0).Show();
        CleanWater.FadeTo(0.4f, 0.4f);
        CleanWater.ScaleTo(1, 1);
        BubbleParticle.Hide();
        waterLayerInside.Hide();
        waterLayerDownScale.Show();
        waterLayerDownScale.FadeTo(0, 2.5f);
        yield return waterLayerDownScale.ScaleTo(0, 2);

        WaterSOund.Stop();
        Report.Step("Acid");
        OneShot.Play(Sounds.TaskComplete);
        yield return 2;
        Finish(label: null, panel: false);
    }
}
