using GoodAsNew.Common;

namespace GoodAsNew.LivingRoom;

/// <summary>The tube squeezes glue into each split of the beam that it touches.</summary>
public sealed class Glue : CeilingTool
{
    public const string HintTag = "Ghint";

    public required Node GlueParentObj { get; init; }

    /// <summary>The marks on the splits, with colliders; children of <see cref="GlueParentObj"/>.</summary>
    public required Node[] GlueHints { get; init; }

    /// <summary>A clip for each mark, which plays when its node is shown.</summary>
    public required Node[] GlueAnims { get; init; }

    public required Vector2 CamPos { get; init; }

    public void Complete() => Finish(null, panel: false);

    protected override IEnumerable<Wait> Begin()
    {
        GlueParentObj.Show();
        Tools.Tip(Tool, 0.4f, Touch);
        Enter(CamPos);
        yield break;
    }

    private void Touch(Collider other)
    {
        if (GameManager.Instance.isMouseDown && other.Node.Tag.StartsWith(HintTag, StringComparison.Ordinal))
        {
            other.Node.Hide();
            HandOver(GlueAnims[Array.IndexOf(GlueHints, other.Node)]);
            if (Array.Find(GlueHints, mark => mark.Shown) is { } next)
            {
                AimHint(next.WorldPosition);
            }
        }
    }
}
