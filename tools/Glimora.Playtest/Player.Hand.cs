namespace Glimora.Playtest;

public sealed partial class Player
{
    /// <summary>Screen pixels a second: a brisk hand.</summary>
    public const float HandSpeed = 1500;

    public Vector2 Pointer { get; private set; }
    public bool IsPressing { get; private set; }

    /// <summary>Where an object is on the screen: the middle of its box, or its place as a camera sees it.</summary>
    public static Vector2 PlaceOf(SceneObject target, Camera? camera = null) =>
        target.GetAbove<Canvas>() is { InWorld: false } ? target.Box?.WorldArea.Centre ?? target.Position.XY() : (camera ?? Camera.Main!).ToScreen(target.Position);

    /// <summary>The camera that draws an object on the screen: the last drawn of those that show its layer.</summary>
    public static Camera CameraOf(SceneObject target) =>
        Scenes.All<Camera>().Where(camera => camera.Enabled && !camera.OffScreen && (camera.Layers.Count == 0 || camera.Layers.Exists(layer => Assets.Project.Layers[layer] == target.Layer)))
            .MaxBy(camera => camera.Order) ?? Camera.Main!;

    /// <summary>Whether a press in the middle of an element would land on it.</summary>
    public static bool CanPress(SceneObject? element) =>
        element is { IsLive: true } && new Area(Vector2.Zero, ScreenSize).Contains(PlaceOf(element)) && PointerRouter.ElementAt(PlaceOf(element))?.IsWithin(element) == true;

    public void Press()
    {
        IsPressing = true;
        Input.Press(Pointer);
        Step();
    }

    public void Release()
    {
        IsPressing = false;
        Input.Release(Pointer);
        Step();
    }

    /// <summary>One frame's movement towards a point, which stays on the screen.</summary>
    public void Nudge(Vector2 towards, float speed = HandSpeed)
    {
        Pointer = Pointer.Towards(OnScreen(towards), MathF.Min(speed, 2 * HandSpeed) * HeadlessHost.FrameTime);
        Input.Move(Pointer);
        Step();
    }

    public void MoveTo(Vector2 point, float speed = HandSpeed)
    {
        while (Pointer != OnScreen(point))
        {
            Nudge(point, speed);
        }
    }

    public void Tap(Vector2 point)
    {
        MoveTo(point, 2 * HandSpeed);
        Press();
        Wait(0.05f);
        Release();
    }

    /// <summary>Waits until a screen element is still and uncovered, and taps it.</summary>
    public void Tap(SceneObject element)
    {
        WaitFor($"a clear way to {element}", () =>
        {
            var arrived = Vector2.Distance(Pointer, PlaceOf(element)) < 2;
            Pointer = Pointer.Towards(OnScreen(PlaceOf(element)), 2 * HandSpeed * HeadlessHost.FrameTime);
            Input.Move(Pointer);
            return arrived && CanPress(element);
        });
        Tap(Pointer);
    }

    public void Tap(string pathTail) => Tap(See(pathTail));

    public void Drag(Vector2 from, Vector2 to, float speed = HandSpeed)
    {
        MoveTo(from, 2 * HandSpeed);
        Press();
        Wait(0.05f);
        MoveTo(to, speed);
        Wait(0.05f);
        Release();
    }

    public void TurnWheel(float notches)
    {
        Input.TurnWheel(notches);
        Wait(0.1f);
    }

    /// <summary>Wheels the list that holds an element until the element is in its window.</summary>
    public void ScrollTo(SceneObject element)
    {
        if (element.GetAbove<ScrollView>() is not { } list)
        {
            return;
        }
        for (var turns = 0; !list.Object.Box!.WorldArea.Grown(-40).Contains(PlaceOf(element)) && turns < 200; turns++)
        {
            var away = PlaceOf(element) - PlaceOf(list.Object);
            MoveTo(PlaceOf(list.Object), 2 * HandSpeed);
            TurnWheel(MathF.Sign(list.Horizontal ? -away.X : away.Y));
            Wait(0.2f);
        }
    }

    public void Type(string text)
    {
        foreach (var letter in text.EnumerateRunes())
        {
            Input.Type(letter.ToString());
            Wait(0.05f);
        }
    }

    public void PressKey(EditKey key)
    {
        Input.PressKey(key);
        Step();
    }

    private static Vector2 OnScreen(Vector2 point) => Vector2.Clamp(point, Vector2.Zero, ScreenSize);
}
