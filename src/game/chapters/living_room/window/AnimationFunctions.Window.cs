using GoodAsNew.LivingRoom;

namespace GoodAsNew.Common;

// The ends of the window's wiping and scraping clips: the tool comes back for the next of three stains, or its step ends.
public sealed partial class AnimationFunctions
{
    public void MoveStainTool()
    {
        var window = WindowManager.Instance;
        if (window.stainCount < 3)
        {
            window.windowStains.MoveStainTool();
            return;
        }

        window.windowStains.MoveBackWindowStainTool();
        window.stainCount = 0;
        AdCanvas._instance.OpenPanel();
    }

    public void MovePaintTool()
    {
        var window = WindowManager.Instance;
        if (window.oldPaintCount < 3)
        {
            window.windowPaintStains.MovePaintTool();
        }
        else
        {
            window.windowPaintStains.MoveBackWindowPaintRepairTool();
        }
    }

    public void ShowStarEffect() => WindowManager.Instance.StarsEffect.Play();
}
