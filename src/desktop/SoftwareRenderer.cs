namespace GoodAsNew.Desktop;

/// <summary>What SDL's software renderer needs in order to draw the same picture as the others.</summary>
internal static class SoftwareRenderer
{
    private const float LongestTurnedSide = 256;

    /// <summary>It cannot blend premultiplied triangles, so its textures have straight alpha.</summary>
    public static void Straighten(Span<byte> pixels)
    {
        for (var i = 0; i < pixels.Length; i++)
        {
            if (i % 4 != 3 && pixels[i | 3] is > 0 and < 0xff and var alpha)
            {
                pixels[i] = (byte)(pixels[i] * 0xff / alpha);
            }
        }
    }

    /// <summary>Rewrites a batch's quads in place.</summary>
    /// <returns>How many vertices there are now.</returns>
    public static int Adapt(Span<SDL_Vertex> vertices, int count)
    {
        if (count == 4 && vertices[0].position.y != vertices[1].position.y)
        {
            count = CutIntoTiles(vertices);
        }

        for (var i = 0; i < count; i++)
        {
            ref var colour = ref vertices[i].color;
            if (colour.a > 0)
            {
                (colour.r, colour.g, colour.b) = (colour.r / colour.a, colour.g / colour.a, colour.b / colour.a);
            }

            // It copies any upright rectangle unturned, so a quad that has made a quarter turn mustn't quite be one.
            if (i % 4 == 0 && vertices[i].position.x == vertices[i + 1].position.x)
            {
                vertices[i].position.x += 0.01f;
            }
        }

        return count;
    }

    /// <summary>It drops a large turned quad, whose arithmetic overflows; smaller pieces get through.</summary>
    private static int CutIntoTiles(Span<SDL_Vertex> vertices)
    {
        var (origin, right, down) = (vertices[0], vertices[1], vertices[3]);
        var size = Math.Max(Vector2.Distance(Of(origin.position), Of(right.position)), Vector2.Distance(Of(origin.position), Of(down.position)));
        var tiles = Math.Clamp((int)MathF.Ceiling(size / LongestTurnedSide), 1, 16);
        for (var i = 0; i < tiles * tiles * 4; i++)
        {
            var at = new Vector2(i / 4 % tiles + (i % 4 is 1 or 2 ? 1 : 0), i / 4 / tiles + i % 4 / 2) / tiles;
            vertices[i] = origin with
            {
                position = Mix(origin.position, right.position, down.position, at),
                tex_coord = Mix(origin.tex_coord, right.tex_coord, down.tex_coord, at),
            };
        }

        return tiles * tiles * 4;
    }

    private static Vector2 Of(SDL_FPoint point) => new(point.x, point.y);

    private static SDL_FPoint Mix(SDL_FPoint origin, SDL_FPoint right, SDL_FPoint down, Vector2 at)
    {
        var point = Of(origin) + (Of(right) - Of(origin)) * at.X + (Of(down) - Of(origin)) * at.Y;
        return new() { x = point.X, y = point.Y };
    }
}
