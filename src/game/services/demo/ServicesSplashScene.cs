namespace GoodAsNew.Services;

/// <summary>A teapot over a loading bar, behind the privacy panel until that is accepted.</summary>
internal sealed class ServicesSplashScene(Func<Sprite, SplashCallback> loading) : Scene
{
    protected override void Build()
    {
        foreach (var picture in new[] { TeapotArt.Room, TeapotArt.Pot, TeapotArt.Lid, TeapotArt.Glad, TeapotArt.Sponge, ServicesArt.BarGroove })
        {
            Ui.Put(picture);
        }

        Buttons.Worded(Ui, "Privacy", Script(new PrivacyPolicyBtn()).VisitWebsite, ServicesArt.PrivacyLink, go: false, height: 64);
        Script(new SplashManager { Callback = Script(loading(Ui.Put(ServicesArt.Bar).Set(bar => bar.Fill = 0))) });
    }
}
