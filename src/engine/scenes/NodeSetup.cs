/*
 * Wraps changes to a node in calls that go through Set and hand back the same node under its own
 * type, so that a chain on a sprite is still a sprite. Changes apply at once, in the order
 * written. Stack returns the new child instead of the parent, and ShowAll and HideAll switch whole
 * groups.
 */
namespace GoodAsNew.Engine;

/// <summary>Settings that chain, so that wiring makes a node in one expression.</summary>
public static class NodeSetup
{
    /// <summary>
    /// Called before the node is added to a tree, this keeps it from becoming active on the way in.
    /// </summary>
    public static T Hidden<T>(this T node) where T : Node => node.Set(static node => node.Hide());

    public static T At<T>(this T node, Vector2 position) where T : Node => node.Set(node => node.Position = position);

    public static T Scaled<T>(this T node, float scale) where T : Node => node.Set(node => node.SetScale(scale));

    public static T Turned<T>(this T node, float degrees) where T : Node => node.Set(node => node.Rotation = degrees);

    public static T Ordered<T>(this T node, int order) where T : Node => node.Set(node => node.Order = order);

    public static T Named<T>(this T node, string name) where T : Node => node.Set(node => node.Name = name);

    public static T Tagged<T>(this T node, string tag) where T : Node => node.Set(node => node.Tag = tag);

    public static T Faded<T>(this T node, float alpha = 0) where T : Visual => node.Set(node => node.Alpha = alpha);

    /// <summary>
    /// The order of these calls is the order in which Get searches the components.
    /// </summary>
    public static T With<T>(this T node, Component component) where T : Node => node.Set(node => node.Attach(component));

    /// <summary>Adds a picture from any sheet, drawn just above this node and its earlier children: how UI is put together.</summary>
    public static Sprite Stack(this Node parent, Picture picture, Vector2 at = default) =>
        parent.Add(new Sprite(picture).At(at).Set(static sprite => sprite.FollowParentOrder()));

    public static T Set<T>(this T node, Action<T> change) where T : Node
    {
        change(node);
        return node;
    }

    /// <summary>
    /// Sets only the nodes' own switches: under a hidden parent, a shown node stays inactive.
    /// </summary>
    public static void ShowAll(this IEnumerable<Node> nodes, bool shown = true)
    {
        foreach (var node in nodes)
        {
            node.Shown = shown;
        }
    }

    public static void HideAll(this IEnumerable<Node> nodes) => nodes.ShowAll(false);
}
