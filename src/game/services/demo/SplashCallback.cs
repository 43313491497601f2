namespace GoodAsNew.Services;

/// <summary>What a splash goes on with once the privacy policy is accepted.</summary>
public abstract class SplashCallback : Component
{
    public abstract void OnPolicyAccepted();
}
