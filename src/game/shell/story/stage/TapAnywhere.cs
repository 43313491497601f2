namespace GoodAsNew.Shell;

/// <summary>While Tap is offered, a tap anywhere on the page goes on as Tap would.</summary>
internal sealed class TapAnywhere : Component
{
    public required Node Page { get; init; }

    protected override void Shown() => Page.Show();

    protected override void Hidden() => Page.Hide();

    /// <summary>A page under the stage's buttons, that passes its taps to <paramref name="tap"/>.</summary>
    /// <returns>The page.</returns>
    public static Node Spread(StoryStage stage, Button tap)
    {
        // Beneath every other button of the stage, Tap's own face included, which still gives way under a finger.
        var page = stage.Add(new Node { Name = "Page", Depth = int.MinValue }).Hidden();
        page.With(Collider.Box(Canvas.Area)).With(new Button { Face = page, OnClick = tap.Click });
        tap.Node.Attach(new TapAnywhere { Page = page });
        return page;
    }
}
