namespace Glimora.Engine;

/// <summary>The root of screen elements: it covers the screen, scales its layout to it, and draws its tree in order.</summary>
public sealed class Canvas : Renderer, IWidget
{
    /// <summary>The screen that layouts are written for.</summary>
    public Vector2 Reference { get; set; } = new(1080, 1920);

    /// <summary>0 scales with the screen's width, 1 with its height.</summary>
    public float Match { get; set; }

    /// <summary>Instead of following <see cref="Match"/>, scales so that the whole reference screen is in view.</summary>
    public bool ShowsAll { get; set; }

    /// <summary>Stands in the world like a sprite, instead of covering the screen. It takes no input.</summary>
    public bool InWorld { get; set; }

    /// <summary>It hides the whole screen, so nothing below it is drawn unless it is fading. A full-screen opaque card does the same by itself.</summary>
    public bool Opaque { get; set; }

    /// <summary>The camera whose world the elements refer to.</summary>
    public Camera? WorldCamera { get; set; }

    /// <summary>Lays a tree out now, instead of at the end of the frame.</summary>
    public static void Arrange(SceneObject element)
    {
        if (!element.IsLive)
        {
            return;
        }
        var near = element.Parent is { } parent && parent.Carries(ComponentKinds.ScrollView) && parent.Get<ScrollView>() is { } list && list.Content == element.Box
            ? list.NearWindow
            : (Area?)null;
        var children = element.ChildList;
        for (var i = 0; i < children.Count; i++)
        {
            if (near == null || !CanWait(children[i], near.Value))
            {
                Arrange(children[i]);
            }
        }
        if (element.Carries(ComponentKinds.Arranger))
        {
            element.Tell<IArranger, bool>(true, static (arranger, _) => arranger.Arrange());
        }
    }

    /// <summary>Nothing below it shows: it is opaque, or one of its elements covers the screen, and it is not fading.</summary>
    internal bool HidesScreen() => Object.Opacity >= 1 && (Opaque || HoldsCover(Object, Object.WorldMatrix));

    internal static void ArrangeAll()
    {
        foreach (var canvas in World.Current.Stage.Canvases)
        {
            canvas.CoverScreen();
            Arrange(canvas.Object);
        }
    }

    protected internal override void Draw(Painter painter) => DrawChildren(painter, Object, Object.WorldMatrix, painter.Opacity, null);

    protected override void OnEnabled()
    {
        if (!InWorld)
        {
            var canvases = World.Current.Stage.Canvases;
            canvases.Insert(canvases.FindLastIndex(other => other.Order <= Order) + 1, this);
            CoverScreen();
        }
    }

    protected override void OnDisabled() => World.Current.Stage.Canvases.Remove(this);

    // A row far outside its list's window, unless its own size depends on what is in it.
    private static bool CanWait(SceneObject row, Area near) =>
        !row.Carries(ComponentKinds.Arranger) && row.Box?.Area.Transformed(row.LocalMatrix).Overlaps(near) == false;

    private void CoverScreen()
    {
        var ratio = ScreenSize / Reference;
        var scale = ShowsAll ? MathF.Min(ratio.X, ratio.Y) : MathF.Pow(ratio.X, 1 - Match) * MathF.Pow(ratio.Y, Match);
        Object.NeedBox().Size = ScreenSize / scale;
        Object.LocalScale = new Vector3(scale);
        Object.LocalPosition = (ScreenSize / 2).WithZ();
    }

    // A shown element that paints the whole screen opaque; nothing under a mask, which may clip it.
    private static bool HoldsCover(SceneObject parent, in Matrix3x2 toWorld)
    {
        var children = parent.ChildList;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (!child.IsLive || child.Opacity < 1 || child.Carries(ComponentKinds.Canvas))
            {
                continue;
            }
            var childToWorld = child.LocalMatrix * toWorld;
            if (child.Carries(ComponentKinds.Renderer) && Covers(child, childToWorld))
            {
                return true;
            }
            if (!child.Carries(ComponentKinds.Mask) && HoldsCover(child, childToWorld))
            {
                return true;
            }
        }
        return false;
    }

    private static bool Covers(SceneObject element, in Matrix3x2 toWorld)
    {
        if (element.Box is not { } box || toWorld.M12 != 0 || toWorld.M21 != 0)
        {
            return false;
        }
        var components = element.ComponentList;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Graphic { IsRunning: true } graphic && graphic.HidesBox())
            {
                var area = box.Area.Transformed(toWorld);
                return area.Min.X <= 0 && area.Min.Y <= 0 && area.Max.X >= ScreenSize.X && area.Max.Y >= ScreenSize.Y;
            }
        }
        return false;
    }

    private static void DrawChildren(Painter painter, SceneObject parent, in Matrix3x2 toWorld, float opacity, Area? window)
    {
        var children = parent.ChildList;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i] is { IsLive: true, Opacity: > 0 } child && (!child.Carries(ComponentKinds.Canvas) || child.Get<Canvas>() is not { InWorld: false }))
            {
                DrawElement(painter, child, child.LocalMatrix * toWorld, opacity * child.Opacity, window);
            }
        }
    }

    private static void DrawElement(Painter painter, SceneObject element, in Matrix3x2 toWorld, float opacity, Area? window)
    {
        // A long list draws only the rows near its window.
        if (window is { } visible && element.Parent!.Carries(ComponentKinds.Layout) && element.Box?.Area.Transformed(toWorld).Overlaps(visible) == false)
        {
            return;
        }
        var components = element.ComponentList;
        for (var i = 0; element.Carries(ComponentKinds.Renderer) && i < components.Count; i++)
        {
            if (components[i] is Renderer { IsRunning: true } renderer and not Canvas)
            {
                painter.Draw(renderer, toWorld, opacity);
            }
        }
        var saved = painter.Canvas.SaveCount;
        if (element.Carries(ComponentKinds.Mask) && element.Running<Mask>() is { } mask)
        {
            painter.Canvas.Save();
            painter.Place(toWorld, opacity);
            mask.Clip(painter.Canvas);
            window = element.Box!.Area.Grown(Mask.ShadowReach).Transformed(toWorld);
        }
        DrawChildren(painter, element, toWorld, opacity, window);
        painter.Canvas.RestoreToCount(saved);
    }
}

/// <summary>Sizes or places things at the end of each frame, children before parents.</summary>
public interface IArranger
{
    void Arrange();
}
