using SkiaSharp;
using Svg.Skia.TypefaceProviders;

namespace GoodAsNew.Baker;

/// <summary>The game's typeface. Sheets get its heaviest weight whatever they ask for, so that every machine bakes the same.</summary>
internal sealed class Typefaces : ITypefaceProvider
{
    public static SKTypeface Load(string weight) => SKTypeface.FromStream(typeof(Typefaces).Assembly.GetManifestResourceStream(weight));

    public SKTypeface FromFamilyName(string fontFamily, SKFontStyleWeight fontWeight, SKFontStyleWidth fontWidth, SKFontStyleSlant fontStyle) =>
        Load("ExtraBold");
}
