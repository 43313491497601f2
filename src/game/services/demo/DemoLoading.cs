namespace GoodAsNew.Services;

/// <summary>The loading bar of the demo, which also registers a remote default of each type.</summary>
public sealed class DemoLoading : SplashLoadingDummy
{
    protected override void Wake()
    {
        FirebaseRemote.AddOrUpdateValue("floatvalue", 0.99f);
        FirebaseRemote.AddOrUpdateValue("intvalue", 25);
        FirebaseRemote.AddOrUpdateValue("booleanvalue", true);
        FirebaseRemote.AddOrUpdateValue("stringvalue", "string value specidied");
    }
}
