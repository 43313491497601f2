using GoodAsNew.Common;

namespace GoodAsNew.Kitchen;

/// <summary>Brought to the glued crack, the bowl pours sawdust filler into it, which sets to a faint seam.</summary>
public sealed class Bowl : ReachStep
{
    /// <summary>The filler.</summary>
    public required Sprite Creak { get; init; }

    public required Node CreakHint { get; init; }
    public required Sprite Glue { get; init; }
    public required Node Bowlobj { get; init; }
    public required Node BowlParicles { get; init; }
    public required Particles CreakEffect { get; init; }
    public required Sprite FitCreak { get; init; }

    /// <summary>The open crack and its filler, which give way to <see cref="FitCreak"/>.</summary>
    public required Node OpenCreak { get; init; }

    protected override IEnumerable<Wait> Begin()
    {
        yield return BringIn(Tool, power: 1);
        Reach(Creak, 1, ShowBowl);
        CreakHint.Show();
    }

    private IEnumerable<Wait> ShowBowl()
    {
        CreakHint.Hide();
        Bowlobj.Show();
        yield return 0.3f;
        Creak.FadeTo(1, 2.5f);
        BowlParicles.Show();
        yield return 3;
        Glue.FadeTo(0, 0.5f);
        BowlParicles.Hide();
        yield return 1;
        FitCreak.Drawn = true;
        CreakEffect.Play();
        OneShot.Play(Sounds.Stars);
        FitCreak.FadeTo(1, 1);
        OpenCreak.OpacityTo(0, 1).Then(OpenCreak.Hide);
        yield return 1;
        Bowlobj.Hide();
        Finish(null, panel: false);
        Tool.Hide();
    }
}
