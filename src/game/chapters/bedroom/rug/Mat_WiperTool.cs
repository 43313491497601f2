namespace GoodAsNew.Bedroom;

/// <summary>The squeegee's drag: while it is dragged the water spreads and foam gathers on its blade; let go, the foam is gone.</summary>
public sealed class Mat_WiperTool : MatToolDrag
{
    /// <summary>What the foam's alpha gains at each beat.</summary>
    public const float FoamStep = 0.05f;

    /// <summary>Seconds between beats of the foam.</summary>
    public const float FoamBeat = 0.2f;

    private Routine? foaming;

    public Mat_WiperTool() : base(0.2f) => OnDrag += Dragging;

    public required Mat_Wiper _wiper { get; init; }

    /// <summary>The foam patches on the blade.</summary>
    public required Sprite[] jhags { get; init; }

    public bool isDraging { get; private set; }

    /// <summary>The foam's alpha now.</summary>
    public float colorAlpha { get; private set; }

    protected override void Grabbed()
    {
        _wiper.toolSound?.Play();
        _wiper.splashes?.Play();
    }

    protected override void LetGo()
    {
        _wiper.toolSound?.Stop();
        _wiper.splashes?.Stop();
        isDraging = false;
        colorAlpha = 0;
        foaming?.Stop();
        foreach (var foam in jhags)
        {
            foam.Alpha = 0;
        }
    }

    private void Dragging()
    {
        isDraging = true;
        _wiper.expandWater();
        if (colorAlpha == 0)
        {
            foaming?.Stop();
            foaming = Play(Foaming());
        }
    }

    private IEnumerable<Wait> Foaming()
    {
        colorAlpha = 0;
        while (colorAlpha < 1)
        {
            if (isDraging)
            {
                foreach (var foam in jhags)
                {
                    foam.Alpha = colorAlpha;
                }
            }

            colorAlpha = MathF.Round(colorAlpha + FoamStep, 2);
            yield return FoamBeat;
        }
    }
}
