using Art = GoodAsNew.LivingRoom.PipePuzzleArt;

namespace GoodAsNew.LivingRoom;

/// <summary>Lays the pipe puzzle's tiles along the route on its board.</summary>
public static class PipeBoard
{
    /// <summary>How many taps each elbow along the route is from its right angle.</summary>
    private static readonly int[] ElbowTaps = [1, 2, 1, 3, 1, 2];

    public static BoxRotation[] Tiles(Node board)
    {
        var (tiles, elbows) = (new List<BoxRotation>(), 0);
        for (var i = 1; i < Art.Route.Length - 1; i++)
        {
            var at = Art.Route[i];
            var (back, on) = (Angle.Of(Art.Route[i - 1] - at), Angle.Of(Art.Route[i + 1] - at));
            var bend = Angle.Between(back, on);

            // Unturned, an elbow joins west and south. A straight piece looks the same after two taps, so it must lock at the first.
            var (picture, full, angle, taps) = MathF.Abs(bend) > 135
                ? (Art.Straight, Art.StraightFull, on, 1)
                : (Art.Elbow, Art.ElbowFull, (bend > 0 ? back : on) - 180, ElbowTaps[elbows++]);
            var highlight = board.Add(new Sprite(Art.Highlight)).At(at).Faded();
            var tile = board.Add(new Sprite(picture)).At(at).Turned(angle - 90 * taps);
            tiles.Add(tile.Attach(new BoxRotation { RotAngle = angle, RightTile = full, ShowingBoxDerectionIsRightImage = highlight }));
        }

        return [.. tiles];
    }
}
