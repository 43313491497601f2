using GoodAsNew.Common;
using GoodAsNew.Shell;

namespace GoodAsNew.Washroom;

/// <summary>The bathtub, grimy until it is mended, and then with the towel that the player hangs over it.</summary>
public sealed class TubUpgrade : Renewal
{
    private const float TowelFade = 0.5f;

    public required Sprite DirtyTub { get; init; }
    public required Node CleanTub { get; init; }
    public required Sprite Towl { get; init; }
    public required Picture[] TowlOptions { get; init; }
    public required Picture withoutPaint { get; init; }

    protected override IEnumerable<Node> Dirty => [DirtyTub];

    protected override IEnumerable<Node> Clean => [CleanTub];

    /// <summary>Hangs a towel, which the hub offers once the tub is done.</summary>
    public void SetTowalVariation(int no)
    {
        Towl.Show();
        Towl.Faded(0.3f).FadeTo(1, TowelFade);
        Towl.Picture = TowlOptions.Variant(no);
        Preferences.SetInt(Keys.TowalFix, 1);
        Preferences.SetInt(WashroomKeys.TubTowlFix, no);
    }

    protected override void Always() => DirtyTub.Picture = withoutPaint;

    /// <summary>The towel hangs only once one was chosen.</summary>
    protected override void Renewed()
    {
        if (Preferences.IsSet(Keys.TowalFix))
        {
            Towl.Show();
            Towl.Picture = TowlOptions.Variant(Preferences.GetInt(WashroomKeys.TubTowlFix));
        }
    }
}
