namespace GoodAsNew.Shell;

/// <summary>Tap and Skip carry one action at a time, and show only while they have it.</summary>
internal static class StoryButtons
{
    public static void Offer(this Button button, Action action)
    {
        button.OnClick = action;
        button.Node.Show();
    }

    public static void Withdraw(this Button button)
    {
        button.OnClick = null;
        button.Node.Hide();
    }
}
