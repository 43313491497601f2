using GoodAsNew.Common;
using GoodAsNew.Shell;

namespace GoodAsNew.Bedroom;

/// <summary>
/// The bedroom hub's view: when it opens, a bar for each finished piece whose design the player hasn't confirmed yet, and after
/// the rug the shelf's bar, whose confirm pans round the finished room and ends the client's job.
/// </summary>
/// <remarks>
/// The pieces themselves show as the store has them through the room's displays, which the story shows too. Several bars can be
/// open at once; they stack from the bottom, and Play waits until the last of them is confirmed.
/// </remarks>
public sealed class BedSofaUpgrade_Handler : Component
{
    /// <summary>Where a bar rests below the screen.</summary>
    public const float AwayY = -316;

    /// <summary>How far above the one below it each further open bar stands.</summary>
    public const float RowPitch = 232;

    /// <summary>The camera's height while the table's bar is open, so that the table stands clear of the bars.</summary>
    public const float TableViewY = -1.54f;

    /// <summary>How high the new bed hops, and how far the new sofa and table drop into place.</summary>
    public const float BedHop = 1, SofaDrop = 0.45f, TableDrop = 0.5f;

    /// <summary>How far the closing pan looks to either side of the room.</summary>
    public const float PanX = 1;

    private readonly List<Chooser> open = [];
    private readonly HashSet<Chooser> confirmed = [];
    private bool finishing;

    public required PieceUpgrade Bed { get; init; }
    public required PieceUpgrade Sofa { get; init; }
    public required PieceUpgrade Table { get; init; }
    public required PieceUpgrade Rug { get; init; }

    public required Chooser BedBar { get; init; }
    public required Chooser SofaBar { get; init; }
    public required Chooser TableBar { get; init; }

    /// <summary>The shelf's bar: the arched shelf, the plain shelf and the curtained shelf.</summary>
    public required Chooser BgBar { get; init; }

    public required Node[] All_ArcShelf { get; init; }
    public required Node[] All_Shelf { get; init; }
    public required Node[] All_CurtanShelf { get; init; }

    /// <summary>A finished piece is shown.</summary>
    public required Sound StartSound { get; init; }

    /// <summary>The closing pan round the finished room.</summary>
    public required Sound AfterCompSound { get; init; }

    /// <summary>The bed changes.</summary>
    public required Particles BedsPar { get; init; }

    /// <summary>The sofa, the table or the rug changes.</summary>
    public required Particles SofaPar { get; init; }

    /// <summary>The shelf changes.</summary>
    public required Particles BgPar { get; init; }

    /// <summary>Play may appear: no bar is open any longer.</summary>
    public event Action? OnPlayBtnArrive;

    private Camera _cam => Scene.Camera;

    /// <summary>Whether the closing pan has begun in this visit.</summary>
    public bool IsFinishing => finishing;

    /// <summary>The bars that are open now, from the bottom.</summary>
    public IReadOnlyList<Chooser> Open => open;

    /// <summary>The new bed hops into place.</summary>
    public void BedClick(int i) => Pick(Bed, BedsPar, i).JumpTo(Bed.Rest, BedHop, 0.2f);

    /// <summary>The new sofa drops into place.</summary>
    public void SofaClick(int i) => Drop(Pick(Sofa, SofaPar, i), Sofa.Rest, SofaDrop);

    public void TableClick(int i) => Drop(Pick(Table, SofaPar, i), Table.Rest, TableDrop);

    public void BedNext() => Confirm(BedBar, BedroomKeys.BedOneTime);

    public void SofaNext() => Confirm(SofaBar, BedroomKeys.SofaOneTime);

    public void TableNext()
    {
        if (Confirm(TableBar, BedroomKeys.TableOneTime))
        {
            _cam.MoveYTo(0, 0.3f);
        }
    }

    public void ArcShelfClick() => ShelfSet(All_ArcShelf);

    public void ShelfClick() => ShelfSet(All_Shelf);

    public void CurtanShelfClick() => ShelfSet(All_CurtanShelf);

    public void Allshelf_Off()
    {
        foreach (var shelf in All_Shelf.Concat(All_CurtanShelf).Concat(All_ArcShelf))
        {
            shelf.Hide();
        }
    }

    /// <summary>Puts a bar away below the screen; the bars above it move down.</summary>
    public void Bar_Current(Node target) => PutAway(target, 0.2f);

    /// <summary>Brings a bar in, above whatever bars are open already.</summary>
    public void BarNext(Node target) => SlideIn(target, 0.6f);

    public void CamMov(float Val) => _cam.MoveXTo(Val, 0.5f);

    /// <summary>Pans round the finished room, stores the client's job as finished at 2 s and opens her story at 3.5 s. Once a visit.</summary>
    public void FinalShow()
    {
        if (finishing)
        {
            return;
        }

        finishing = true;
        Play(FinalWork());
    }

    protected override void Start()
    {
        Allshelf_Off();
        if (Preferences.IsSet(BedroomKeys.BedroomMat))
        {
            Preferences.SetInt(Keys.PlayBtn, 0);
            SlideIn(BgBar);
        }

        if (Preferences.IsSet(BedroomKeys.BedWorking) && !Preferences.IsSet(BedroomKeys.BedOneTime))
        {
            Offer(BedBar, BedsPar);
        }

        if (Preferences.IsSet(BedroomKeys.SofaWorking) && !Preferences.IsSet(BedroomKeys.SofaOneTime))
        {
            Offer(SofaBar, SofaPar);
        }

        if (Preferences.IsSet(BedroomKeys.TableWorking) && !Preferences.IsSet(BedroomKeys.TableOneTime))
        {
            Offer(TableBar, SofaPar);
            _cam.MoveYTo(TableViewY, 0.5f);
        }

        if (Preferences.IsSet(BedroomKeys.RugWorking))
        {
            SofaPar.Play();
            StartSound.Play();
            if (!Preferences.IsSet(Keys.BedroomComplete))
            {
                OnPlayBtnArrive?.Invoke();
            }
        }
    }

    private void Offer(Chooser bar, Particles sparkles)
    {
        Preferences.SetInt(Keys.PlayBtn, 0);
        StartSound.Play();
        sparkles.Play();
        SlideIn(bar);
    }

    private void SlideIn(Node bar, float seconds = 0.4f)
    {
        if (bar is Chooser chooser && !open.Contains(chooser))
        {
            open.Add(chooser);
        }

        bar.Show();
        bar.MoveYTo(Chooser.OpenY + RowPitch * (open.Count - 1), seconds).Eased(Ease.OutBack);
        HintOne();
    }

    /// <summary>
    /// Only the lowest open bar with no design chosen yet shows its hand, so that several bars point at one thing to do; the shelf's
    /// last, since its tick ends the job.
    /// </summary>
    private void HintOne()
    {
        var next = open.Where(static bar => !bar.IsMarked).OrderBy(bar => bar == BgBar).FirstOrDefault();
        open.ForEach(bar => bar.Hinting = bar == next);
    }

    /// <summary>Stores a bar's design as confirmed and puts the bar away; once a visit, so that a double tap raises nothing twice.</summary>
    /// <returns>Whether this was the bar's first confirm.</returns>
    private bool Confirm(Chooser bar, string oneTimeKey)
    {
        if (!confirmed.Add(bar))
        {
            return false;
        }

        Preferences.SetInt(oneTimeKey, 1);
        PutAway(bar, 0.3f);
        if (open.Count == 0)
        {
            OnPlayBtnArrive?.Invoke();
        }

        return true;
    }

    private void PutAway(Node bar, float seconds)
    {
        if (bar is Chooser chooser)
        {
            open.Remove(chooser);
        }

        bar.MoveYTo(AwayY, seconds).Eased(Ease.InBack).Then(bar.Hide);
        for (var row = 0; row < open.Count; row++)
        {
            open[row].MoveYTo(Chooser.OpenY + RowPitch * row, 0.3f).Eased(Ease.OutBack);
        }

        HintOne();
    }

    /// <summary>Stores and shows the design picked.</summary>
    /// <returns>The piece's sprite, to be moved into place.</returns>
    private Sprite Pick(PieceUpgrade piece, Particles sparkles, int design)
    {
        sparkles.Play();
        Preferences.SetInt(piece.NumberKey, design);
        piece.Show(design);
        OneShot.Play(Sounds.WallItemPlaced);
        HintOne();
        return piece.Piece;
    }

    /// <summary>Drops a piece into place from a little above it.</summary>
    private static void Drop(Sprite piece, Vector2 rest, float height)
    {
        piece.Position = rest + new Vector2(0, height);
        piece.MoveTo(rest, 0.6f).Eased(Ease.OutBounce);
    }

    private void ShelfSet(Node[] set)
    {
        BgPar.Play();
        OneShot.Play(Sounds.WallItemPlaced);
        HintOne();
        Allshelf_Off();
        foreach (var shelf in set)
        {
            shelf.Show();
        }
    }

    private IEnumerable<Wait> FinalWork()
    {
        AfterCompSound.Play();
        _cam.MoveXTo(-PanX, 1);
        yield return 1;
        _cam.MoveXTo(PanX, 1);
        yield return 1;
        _cam.MoveXTo(0, 1);
        Preferences.SetInt(Keys.BedroomComplete, 1);
        yield return 1.5f;
        Wayfinder.Visit(SceneNames.BedroomStory);
    }
}
