namespace Glimora.Engine;

/// <summary>
/// The kinds of component that the passes over the whole tree ask every object for.
/// An object knows which of them it carries, so that those passes skip the rest without looking at each component.
/// </summary>
[Flags]
internal enum ComponentKinds
{
    None = 0,
    Renderer = 1 << 0,
    Canvas = 1 << 1,
    Mask = 1 << 2,
    ScrollView = 1 << 3,
    Layout = 1 << 4,
    Arranger = 1 << 5,

    /// <summary>A graphic, a control or a drag listener: what may take a press.</summary>
    Pressable = 1 << 6,
    HitFilter = 1 << 7,
}

internal static class ComponentKindsOf
{
    public static ComponentKinds Kinds(this Component component)
    {
        var kinds = ComponentKinds.None;
        if (component is Renderer)
        {
            kinds |= component is Canvas ? ComponentKinds.Renderer | ComponentKinds.Canvas : ComponentKinds.Renderer;
        }
        if (component is Mask)
        {
            kinds |= component is ScrollView ? ComponentKinds.Mask | ComponentKinds.ScrollView : ComponentKinds.Mask;
        }
        if (component is Layout)
        {
            kinds |= ComponentKinds.Layout;
        }
        if (component is IArranger)
        {
            kinds |= ComponentKinds.Arranger;
        }
        if (component is Graphic or Control or IDragListener)
        {
            kinds |= ComponentKinds.Pressable;
        }
        if (component is IHitFilter)
        {
            kinds |= ComponentKinds.HitFilter;
        }
        return kinds;
    }
}
