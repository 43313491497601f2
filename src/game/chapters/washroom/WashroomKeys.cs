namespace GoodAsNew.Washroom;

/// <summary>The washroom's own preference keys. Every choice counts from 0.</summary>
public static class WashroomKeys
{
    // The commode and its flush handle; its seat is Keys.SeatVariant
    public const string WashroomCommode = "WashroomCommode";
    public const string HandleVariant = "HandleVariant";

    // The blinds and the painted glass
    public const string WashroomBlinds = "WashroomBlinds";
    public const string BlindsVariation = "BlindsVariation";
    public const string BlindsWindowPaint = "BlindsWindowPaint";

    // The basin, its tap, its mirror and the pipe beneath it
    public const string WashroomSink = "WashroomSink";
    public const string TapVariant = "TapVariant";
    public const string MirorVariant = "MirorVariant";
    public const string SinkPipeFixed = "SinkPipeFixed";

    // The bathtub and the towel over it
    public const string WashroomBathTub = "WashroomBathTub";
    public const string TubTowlFix = "TubTowlFix";

    /// <summary>The tub's new drain; the room shows no drain, so nothing reads it back.</summary>
    public const string TubDrainVariant = "TubDrainVariant";

    // The floor's tiles, and the mat and the wall that end the chapter
    public const string BathFloor = "BathFloor";
    public const string TileVariation = "TileVariation";
    public const string Mate = "Mate";
    public const string BathBg = "BathBg";

    // The exhaust fan and its grill
    public const string ExahsutComp = "ExahsutComp";
    public const string Lid = "Lid";
}
