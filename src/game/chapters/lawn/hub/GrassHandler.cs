using GoodAsNew.Common;
using GoodAsNew.Shell;

namespace GoodAsNew.Lawn;

/// <summary>The lawn: overgrown, with the old tree and the bushes, until the grass job; then mown, with the path it chose.</summary>
public sealed class GrassHandler : RoomDisplay
{
    public const float PathFade = 0.3f;

    public required Node HeavyGrass { get; init; }
    public required Node TreeBushes { get; init; }

    /// <summary>The garden path, transparent until the job is done.</summary>
    public required Sprite Path { get; init; }

    public required Picture[] PathSp { get; init; }

    protected override void Start()
    {
        if (!IsDone)
        {
            return;
        }

        HeavyGrass.Hide();
        TreeBushes.Hide();
        Path.Picture = PathSp.Variant(Preferences.GetInt(LawnKeys.PathNumber));
        Path.FadeTo(1, PathFade);
        Celebrate();
    }
}
