/*
 * Reads a file of sound recipes, where an unindented line starts a sound and each indented one
 * joins the sound above it.
 */
namespace GoodAsNew.Baker;

/// <summary>A sound's head line and the indented layers under it.</summary>
internal sealed record Recipe(RecipeLine Head, List<RecipeLine> Layers)
{
    public string Name => Head.Word;
    public float Seconds => Head.Number("for", 1);
    public bool Loops => Head.Has("loop");
    public string Text => string.Join('\n', Layers.Prepend(Head).Select(line => line.Text));

    public static List<Recipe> ReadAll(string path)
    {
        var recipes = new List<Recipe>();
        foreach (var (index, text) in File.ReadLines(path).Index())
        {
            if (text.Trim() is "" or ['#', ..])
            {
                continue;
            }

            var line = new RecipeLine(path, index + 1, text.Trim());
            // This looks at the untrimmed text, since the indent is all that tells a layer from a
            // head. An indented line before any head is a fault.
            if (text[0] != ' ')
            {
                recipes.Add(new(line, []));
            }
            else
            {
                (recipes.LastOrDefault() ?? throw line.Fault("A layer needs a sound above it.")).Layers.Add(line);
            }
        }

        return recipes;
    }
}
