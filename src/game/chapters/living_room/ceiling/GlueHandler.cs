namespace GoodAsNew.LivingRoom;

/// <summary>Brings the glue tube back after each split, and ends its step after the third.</summary>
public sealed class GlueHandler : Component
{
    public static GlueHandler Instance => Run.Current.Require<GlueHandler>();

    public required Glue glue { get; init; }
    public int GlueCount { get; private set; }

    public void ReactiveTool()
    {
        if (++GlueCount > 2)
        {
            glue.Complete();
        }
        else
        {
            glue.Tool.Show();
        }
    }
}
