using GoodAsNew.Common;

namespace GoodAsNew.Washroom;

/// <summary>On a patch of mud: the end of its scraping clip tells the scraper's step.</summary>
public sealed class mudAnimationControl : Component
{
    public required mudRemover mudRemover { get; init; }

    public void loadEvent() => mudRemover.CheckCount();
}
