/*
 * Draws a picture as a 10 by 10 grid of quads whose corners are pulled about by bone nodes. The
 * constructor places the bones and fixes how much each one counts at each grid corner. On each
 * draw, DrawShape first turns the bones' present world matrices into poses, and Corner then blends
 * these by the weights, so the poses must be filled before any corner is worked out.
 */
namespace GoodAsNew.Engine;

/// <summary>A sprite that follows bones, such as a cobweb or a tube. Bones are nodes, and may be moved, turned, scaled or re-parented.</summary>
public sealed class Bendable : Sprite
{
    private const int Cells = 10;

    private readonly Vector2[] rest;
    private readonly float[] weights;
    private readonly Matrix3x2[] poses;

    /// <param name="bones">Where the bones are in the picture's sheet.</param>
    public Bendable(Picture picture, IEnumerable<Vector2> bones) : base(picture)
    {
        rest = [.. bones.Select(bone => bone - picture.Place)];
        Bones = [.. rest.Select(bone => Add(new Node { Name = "Bone", Position = bone }))];
        poses = new Matrix3x2[rest.Length];
        // Each corner has a run of weights, one per bone, that sum to 1; Corner indexes them in
        // this order. Corner 25 is column 3, row 2, at (0.3, 0.2) of the bounds. The 0.01 keeps
        // the pull finite where a bone sits on a corner.
        weights = [.. Enumerable.Range(0, (Cells + 1) * (Cells + 1)).SelectMany(corner =>
        {
            var point = picture.Bounds.At(corner % (Cells + 1) / (float)Cells, corner / (Cells + 1) / (float)Cells);
            var pulls = rest.Select(bone => 1 / MathF.Pow(Vector2.DistanceSquared(bone, point) + 0.01f, 2)).ToList();
            return pulls.Select(pull => pull / pulls.Sum());
        })];
    }

    public Node[] Bones { get; }

    private protected override void DrawShape(DrawList list)
    {
        if (!Matrix3x2.Invert(WorldMatrix, out var toLocal))
        {
            return;
        }

        for (var bone = 0; bone < Bones.Length; bone++)
        {
            // A bone that hasn't moved against the sprite gives the identity, which leaves the
            // picture unbent.
            poses[bone] = Matrix3x2.CreateTranslation(-rest[bone]) * Bones[bone].WorldMatrix * toLocal;
        }

        for (var row = 0; row < Cells; row++)
        {
            for (var column = 0; column < Cells; column++)
            {
                list.Quad(
                    Corner(column, row), Corner(column + 1, row), Corner(column + 1, row + 1), Corner(column, row + 1),
                    new((float)column / Cells, (float)row / Cells, (column + 1f) / Cells, (row + 1f) / Cells));
            }
        }
    }

    private Vector2 Corner(int column, int row)
    {
        var point = Picture.Bounds.At((float)column / Cells, (float)row / Cells);
        var bent = Vector2.Zero;
        for (var bone = 0; bone < Bones.Length; bone++)
        {
            bent += Vector2.Transform(point, poses[bone]) * weights[(row * (Cells + 1) + column) * Bones.Length + bone];
        }

        return bent;
    }
}
