using GoodAsNew.LivingRoom;

namespace GoodAsNew.Common;

// A bucket's clip ends by handing the player the tool that was dipped in it.
public sealed partial class AnimationFunctions
{
    public void ShowCementTool()
    {
        var wall = WallManager.Instance;
        wall.CementWall.Show();
        wall.CementTool.Show();
        wall.CementBasket.Hide();
    }

    public void ShowGlueTool()
    {
        var wall = WallManager.Instance;
        wall.GlueOnWall.Show();
        wall.GlueTool.Show();
        wall.GlueBasket.Hide();
    }
}
