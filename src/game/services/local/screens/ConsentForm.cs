namespace GoodAsNew.Services;

/// <summary>Asks whether ads may be personalised.</summary>
public sealed class ConsentForm : Modal
{
    internal static void Show(Action<bool> agreed) => Open(new ConsentForm(), agreed);
}
