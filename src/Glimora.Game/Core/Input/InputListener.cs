using System.Diagnostics.CodeAnalysis;

namespace Glimora.Game;

/// <summary>Broadcasts the screen positions of a press that began outside the UI.</summary>
public sealed class InputListener : Component
{
    public static Action<Vector3>? _InputDown;
    public static Action<Vector3>? _InputHave;

    /// <summary>A listener may raise this itself, to end the press before the finger lifts.</summary>
    public static Action<Vector3>? _InputUp;

    private bool mouse;

    public static bool Raycast(Vector3 input, out Vector3 point, [NotNullWhen(true)] out Collider? hit)
    {
        point = Camera.Main!.ToWorld(input.XY()).WithZ();
        hit = InputUnified.Probe(point.XY());
        return hit != null;
    }

    protected override void OnCreated() => _InputUp += OnInputUp;

    protected override void OnDestroyed() => _InputUp -= OnInputUp;

    protected override void OnFrame()
    {
        if (InputUnified.GetMouseDown && !InputUnified.IsOverUI && !mouse)
        {
            mouse = true;
            _InputDown?.Invoke(InputUnified.MousePosition);
        }
        if (InputUnified.IsTouching && mouse)
        {
            _InputHave?.Invoke(InputUnified.MousePosition);
        }
        if (InputUnified.GetMouseUp && mouse)
        {
            _InputUp?.Invoke(InputUnified.MousePosition);
        }
    }

    private void OnInputUp(Vector3 position) => mouse = false;
}
