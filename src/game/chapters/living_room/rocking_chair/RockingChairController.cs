using GoodAsNew.Common;

namespace GoodAsNew.LivingRoom;

/// <summary>The view draws back from the chair as the scene opens.</summary>
public sealed class RockingChairController : Component
{
    public bool CamAnim { get; init; } = true;
    public required Camera _cam { get; init; }

    protected override void Start()
    {
        if (CamAnim)
        {
            _cam.ZoomTo(Camera.UsualSize, 0.4f);
        }

        Run.Mixer.Volume = Preferences.IsSet(Keys.IsSound) ? 1 : 0;
        Report.Start();
    }
}
