namespace GoodAsNew.Common;

/// <summary>A trail of footprints that appear a pair at a time.</summary>
public sealed class FootPrintsObj : Component
{
    private int i;

    public required Sprite[] FootPrints1 { get; init; }
    public required Sprite[] FootPrints2 { get; init; }

    public void FPrints_Enable()
    {
        if (i < FootPrints1.Length)
        {
            FootPrints1[i].FadeTo(0.8f, 0.1f);
            FootPrints2[i].FadeTo(0.8f, 0.1f);
            i++;
        }
    }
}
