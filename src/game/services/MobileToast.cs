namespace GoodAsNew.Services;

/// <summary>A line at the foot of the screen that goes by itself: the only way the services speak to the player.</summary>
public static class MobileToast
{
    public static void Show(string message, bool isLong) => Outside.Current.Device.Toast(message, isLong);
}
