/*
 * Turns the scene tree into draw calls. DrawScreen paints the cameras in list order and the screen
 * canvases over them; when a canvas hides the screen, cameras and lower canvases only announce
 * their textures. DrawPicture draws one camera and its canvases into a recording. Both use
 * DrawThrough, which fills the shared item list through CollectFor, sorts, draws and empties it,
 * so the list must be empty before each camera.
 */
using SkiaSharp;

namespace Glimora.Engine;

/// <summary>Draws the world through its cameras, and then the screen canvases over it.</summary>
internal sealed class Stage : IDisposable
{
    private readonly List<Item> items = [];
    private readonly Painter painter;

    public Stage() => painter = new Painter(Textures);

    public TextureCache Textures { get; } = new();
    public List<Camera> Cameras { get; } = [];

    /// <summary>The running screen canvases, lowest first.</summary>
    public List<Canvas> Canvases { get; } = [];

    /// <param name="whole">With every picture, however long it takes to decode.</param>
    public void DrawScreen(SKCanvas canvas, bool whole)
    {
        painter.IsRecording = false;
        painter.IsWhole = whole;
        var window = canvas.TotalMatrix;
        // Flips y, then applies the window's scale and offset: on a screen 1080 high, y = 1080
        // lands on row 0 before scaling. The window has to be part of the view because
        // Painter.Place replaces the canvas's matrix.
        var screenToPixels = new Matrix3x2(1, 0, 0, -1, 0, ScreenSize.Y) * new Matrix3x2(window.ScaleX, 0, 0, window.ScaleY, window.TransX, window.TransY);
        var saved = canvas.Save();
        canvas.ClipRect(SKRect.Create(ScreenSize.X, ScreenSize.Y));
        canvas.Clear(SKColors.White);
        // The topmost canvas that hides the screen, or -1. At 2, no camera is drawn, canvases 0
        // and 1 are only expected, and drawing starts at 2.
        var cover = Canvases.FindLastIndex(static screen => screen.HidesScreen());
        foreach (var camera in Cameras)
        {
            if (!camera.OffScreen && cover < 0)
            {
                DrawThrough(camera, canvas, camera.ViewMatrix(ScreenSize) * screenToPixels);
            }
            else if (!camera.OffScreen)
            {
                // Keeps its pictures ready for when the cover goes, as below for the canvases under it.
                CollectFor(camera);
                items.Clear();
            }
        }
        for (var i = 0; i < cover; i++)
        {
            Textures.ExpectBelow(Canvases[i].Object);
        }
        painter.Begin(canvas, screenToPixels);
        for (var i = Math.Max(cover, 0); i < Canvases.Count; i++)
        {
            painter.Draw(Canvases[i], Canvases[i].Object.WorldMatrix, Canvases[i].Object.Opacity);
        }
        canvas.RestoreToCount(saved);
    }

    /// <summary>A screen canvas is taken to lie over what the main camera sees.</summary>
    public void DrawPicture(Camera camera, SKCanvas canvas, Matrix3x2 view)
    {
        painter.IsRecording = true;
        DrawThrough(camera, canvas, view);
        // Canvases are laid out in screen space, so this goes from the screen to the world by the
        // main camera, then from the world into the picture.
        painter.Begin(canvas, (Camera.Main ?? camera).ViewMatrix(ScreenSize).Inverted() * view);
        foreach (var screen in Canvases.Where(screen => screen.WorldCamera == camera))
        {
            painter.Draw(screen, screen.Object.WorldMatrix, screen.Object.Opacity);
        }
    }

    public void Dispose() => Textures.Dispose();

    private void DrawThrough(Camera camera, SKCanvas canvas, Matrix3x2 view)
    {
        if (camera.Background is { } background)
        {
            canvas.Clear(background.ToSkia());
        }
        CollectFor(camera);
        // Depth is compared the other way round: at equal order, depth 3 is drawn before depth 1,
        // which ends on top. List.Sort is not stable, so Sequence keeps equals in tree order.
        items.Sort(static (first, second) => (first.Renderer.Order, second.Depth, first.Sequence).CompareTo((second.Renderer.Order, first.Depth, second.Sequence)));
        painter.Begin(canvas, view);
        foreach (var item in items)
        {
            painter.Draw(item.Renderer, item.ToWorld, item.Opacity);
        }
        items.Clear();
    }

    private void CollectFor(Camera camera)
    {
        var layers = camera.LayerMask;
        foreach (var root in Scenes.RootList)
        {
            Collect(root, Matrix3x2.Identity, 1, layers);
        }
    }

    private void Collect(SceneObject sceneObject, in Matrix3x2 above, float opacity, int layers)
    {
        opacity *= sceneObject.Opacity;
        // Opacity multiplies down the tree, so at zero the whole branch can be skipped.
        if (!sceneObject.IsLive || opacity <= 0)
        {
            return;
        }
        var toWorld = sceneObject.LocalMatrix * above;
        // Tests the object's bit in the mask. An unseen object loses only its own renderers; its
        // children are still visited and judged by their own layers.
        var seen = (layers >> sceneObject.Layer & 1) == 1;
        if (sceneObject.Carries(ComponentKinds.Canvas) && sceneObject.Get<Canvas>() is { } canvas)
        {
            if (seen && canvas is { InWorld: true, IsRunning: true })
            {
                items.Add(new Item(canvas, toWorld, opacity, sceneObject.Depth, items.Count));
            }
            // Leaves the branch even if the canvas was not added, so nothing below a canvas is
            // collected as an item of its own.
            return;
        }
        var components = sceneObject.ComponentList;
        for (var i = 0; seen && sceneObject.Carries(ComponentKinds.Renderer) && i < components.Count; i++)
        {
            if (components[i] is Renderer { IsRunning: true } renderer)
            {
                Textures.Expect(renderer.Expected);
                items.Add(new Item(renderer, toWorld, opacity, sceneObject.Depth, items.Count));
            }
        }
        var children = sceneObject.ChildList;
        for (var i = 0; i < children.Count; i++)
        {
            Collect(children[i], toWorld, opacity, layers);
        }
    }

    private readonly record struct Item(Renderer Renderer, Matrix3x2 ToWorld, float Opacity, float Depth, int Sequence);
}
