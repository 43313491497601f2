using GoodAsNew.Backyard;
using GoodAsNew.Baked;
using GoodAsNew.Common;
using GoodAsNew.Playtest;

namespace GoodAsNew.Tests;

public class PoolTests
{
    private readonly Session session;
    private readonly Player player;

    public PoolTests()
    {
        var store = Walkthrough.For(SceneNames.Pool).StartingStore();
        store.SetInt(Keys.OutDoorLevel, 2);
        session = new Session(SceneNames.Pool, store);
        session.StartServices();
        session.Advance();
        player = new Player(session, Style.Careful);
    }

    private Preferences Store => session.Run.Preferences;

    private int Reported(string label) => session.Reports.Count(report => report.Payload == $"{{\"{SceneNames.Pool}\":\"{label}\"}}");

    [Fact]
    public void The_final_button_stores_the_pool_and_counts_it_once_however_often_it_is_tapped()
    {
        var pool = player.Find<PoolManager>();
        pool.ShowLevelCompleteEffect();
        player.Wait(2);
        Assert.Equal((true, 0, 2), (pool.FinalBtn.IsActive, Store.GetInt(BackyardKeys.Pool), Store.GetInt(Keys.OutDoorLevel)));

        var button = pool.FinalBtn.Get<Button>()!;
        button.Click();
        button.Click();
        pool.LoadSelection();
        session.Advance(2);
        pool.LoadSelection();
        session.Advance(2);

        Assert.Equal((1, 3, 0), (Store.GetInt(BackyardKeys.Pool), Store.GetInt(Keys.OutDoorLevel), Reported("Complete")));
        Assert.Equal(SceneNames.SelectionOutDoor, session.Run.Scene.Name);
    }

    [Fact]
    public void Each_piece_flies_into_the_vacuum_once_and_the_vacuum_leaves_once()
    {
        PoolWalkthrough.PlayBefore<AgilRemover>(player);
        var step = Underway<AgilRemover>();
        player.Wait(1);
        var drag = step.Vacuum.Get<ToolDrag>()!;
        Press(drag.End);

        // The nozzle stays over the first piece's place long after it has flown in.
        Hover(step.Trash[0].WorldPosition, 2.5f);
        Assert.Equal((true, false, false), (step.check[0], step.TrashAnim[0].Shown, step.Trash[0].Shown));

        foreach (var piece in step.Trash.Skip(1))
        {
            Hover(piece.WorldPosition, 1.2f);
        }

        Hover(step.Trash[4].WorldPosition, 1);
        Hover(step.Trash[0].WorldPosition, 1);
        session.Point(session.Pointer, down: false);
        player.Wait(1);

        Assert.True(step.IsDone);
        Assert.Equal(1, Reported("Vaccum"));
        Assert.All(step.TrashAnim, piece => Assert.False(piece.Shown));
    }

    [Fact]
    public void Each_blob_is_counted_and_collected_once_and_a_catch_during_the_last_collection_ends_the_step_once()
    {
        PoolWalkthrough.PlayBefore<Slime>(player);
        var step = Underway<Slime>();
        player.Wait(1.5f);
        var drag = step.Tool.Get<ToolDrag>()!;
        var spots = step.slims.Select(blob => blob.WorldPosition).ToArray();
        Press(drag.End);

        for (var i = 0; i < 3; i++)
        {
            HoverUntil(spots[i], () => step.slimeCount == i + 1);
            Hover(spots[i] + new Vector2(0, 1.2f), 1);
        }

        // Back over the first blob's place: nothing is there to count.
        Hover(spots[0], 0.5f);
        Assert.Equal(3, step.slimeCount);

        // The fifth is caught while the fourth is still on its way to the bucket.
        var (fourth, fifth) = (step.slims[3], step.slims[4]);
        var wasCollected = false;
        session.Run.State<Services.Reports>().Sent += (_, payload) => wasCollected |= payload.Contains("RemoveSlime") && !fourth.Shown && !fifth.Shown;
        HoverUntil(spots[3], () => step.slimeCount == 4);
        HoverUntil(spots[4], () => step.slimeCount == 5);
        Assert.True(fourth.Shown);
        Hover(spots[4] + new Vector2(0, 1.2f), 2);
        session.Point(session.Pointer, down: false);
        player.Wait(1);

        Assert.Equal((5, 1, true), (step.slimeCount, Reported("RemoveSlime"), wasCollected));
        Assert.All(step.slims, blob => Assert.False(blob.Shown));
        Assert.False(step.Tool.Shown);
    }

    [Fact]
    public void The_stair_takes_no_tap_before_its_turn_and_one_after()
    {
        var stair = player.Find<RemoveHadel>();
        Tap(stair.TargetObj.WorldPosition + new Vector2(0, -1));
        Assert.False(stair.TargetAnim.Enabled);

        PoolWalkthrough.PlayBefore<RemoveHadel>(player);
        player.Until(() => stair.TargetObj.Get<Collider>() != null, "the stair never takes a tap");
        Tap(stair.TargetObj.WorldPosition + new Vector2(0, -1));
        Tap(stair.TargetObj.WorldPosition + new Vector2(0, -1));
        player.Wait(3);
        Assert.Equal((true, 1), (stair.IsDone, Reported("Remove_Stair")));
    }

    private T Underway<T>() where T : Step
    {
        player.Until(() => player.Scene.Components<T>().Any(step => step.IsUnderWay), $"{typeof(T).Name} never starts");
        return player.Scene.Components<T>().First(step => step.IsUnderWay);
    }

    private void Press(Vector2 world)
    {
        session.Point(session.Run.Scene.Camera.ToScreen(world), down: true);
        session.Advance(2);
    }

    private void Tap(Vector2 world)
    {
        Press(world);
        session.Point(session.Pointer, down: false);
        session.Advance();
    }

    /// <summary>Keeps the held tool's working end over a point, as the grab was made at that end.</summary>
    private void HoverUntil(Vector2 world, Func<bool> done)
    {
        for (var frame = 0; !done(); frame++)
        {
            Assert.True(frame < 3 * Run.FramesPerSecond, "the tool never gets there");
            Hover(world, 1f / Run.FramesPerSecond);
        }
    }

    private void Hover(Vector2 world, float seconds)
    {
        for (var frame = 0; frame < seconds * Run.FramesPerSecond; frame++)
        {
            session.Point(session.Run.Scene.Camera.ToScreen(world), down: true);
            session.Advance();
        }
    }
}
