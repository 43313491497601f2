using GoodAsNew.Common;

namespace GoodAsNew.LivingRoom;

/// <summary>The player turns tiles until a pipe runs across the board. Then new pipe and nuts fit themselves into the ceiling.</summary>
public sealed class PipePuzzel : Step
{
    /// <summary>The view of the pipes, once the puzzle is solved and when the valve is shut.</summary>
    public static readonly Vector2 PipeView = CeilingArt.PipeView;

    /// <summary>Where the long piece of pipe fits its joint.</summary>
    private static readonly Vector2 LongPipeFitted = new(0.811f, 0.614f);

    private static readonly Vector2[] NutPlaces = [new(1.654f, 1.01f), new(-0.01f, 0.35f), new(-0.08f, 0.207f), new(-1.34f, -0.26f)];

    public static PipePuzzel Instance => Run.Current.Require<PipePuzzel>();

    public required BoxRotation[] Tiles { get; init; }
    public required Visual BlackLayer { get; init; }
    public required Node PuzzelBox { get; init; }
    public required Node TapHint { get; init; }
    public required Sprite PipeBrokenPart1 { get; init; }
    public required Sprite PipeBrokenPart2 { get; init; }
    public required Picture LongPipleFixedPart { get; init; }
    public required Picture ShortPipleFixedPart { get; init; }

    /// <summary>From right to left: the long pipe's two, then the short pipe's.</summary>
    public required Node[] Nuts { get; init; }

    public required Sound BoxClickSound { get; init; }
    public required Sound CorrectRotationSound { get; init; }
    public required Sound PipesFitSound { get; init; }
    public required Particles PipeRepairdParticle { get; init; }
    public int BoxCount => Tiles.Count(tile => tile.IsLocked);
    public int TotalBox => Tiles.Length;

    public void TileTapped()
    {
        Node.Get<Reminder>()?.GetOn();
        BoxClickSound.Play();
    }

    public void TileFilled()
    {
        CorrectRotationSound.KeepPlaying();
        if (BoxCount == TotalBox)
        {
            End(ChangeBrokenPipe());
        }
    }

    protected override IEnumerable<Wait> Begin()
    {
        CameraControl.Instance.MoveCamera(default, 0.5f);
        BlackLayer.FadeTo(0.6f, 0.5f);
        PuzzelBox.Show();
        OneShot.Play(Sounds.Whoosh);
        yield return PuzzelBox.MoveXTo(PipePuzzleArt.Board.Place.X, 0.6f).Eased(Ease.OutBack);

        // Not sooner, or the second half of a double tap on the pipe would turn a tile.
        Array.ForEach(Tiles, tile => tile.Node.Attach(Collider.Box(1.9f, 1.9f)));
        TapHint.Show();
        Remind(TapHint, () => BoxCount < TotalBox, hint =>
        {
            if (Array.Find(Tiles, tile => !tile.IsLocked) is { } tile)
            {
                hint.WorldPosition = tile.Node.WorldPosition;
            }
        });
    }

    private IEnumerable<Wait> ChangeBrokenPipe()
    {
        BlackLayer.FadeTo(0, 1);
        yield return PuzzelBox.MoveXTo(PipePuzzleArt.BoardGone.X, 1).Eased(Ease.InBack);

        PuzzelBox.Hide();
        (PipeBrokenPart1.Picture, PipeBrokenPart2.Picture) = (LongPipleFixedPart, ShortPipleFixedPart);
        CameraControl.Instance.MoveCamera(PipeView, 0.5f);
        yield return 0.5f;

        Straighten(PipeBrokenPart1);
        Straighten(PipeBrokenPart2);
        PipeBrokenPart1.MoveTo(LongPipeFitted, 0.5f);
        yield return 0.5f;

        foreach (var (nut, place) in Nuts.Zip(NutPlaces))
        {
            nut.Show();
            nut.MoveTo(place, 0.8f);
        }

        PipesFitSound.Play();
        PipeRepairdParticle.Play();
        yield return 0.8f + 1;
        Finish("PipePuzzle", panel: false);
        After(1, OpenPanel);
    }

    private void Straighten(Node piece)
    {
        piece.ScaleTo(1, 0.5f);
        piece.TurnTo(0, 0.5f);
        PipesFitSound.Play();
    }
}
