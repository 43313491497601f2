using GoodAsNew.Washroom;

namespace GoodAsNew.Common;

// The commode's: the end of a patch of mould's scraping hands the scraper back.
public sealed partial class AnimationFunctions
{
    public void ShowTool() => FungusRemove.Instance.ShowTool();
}
