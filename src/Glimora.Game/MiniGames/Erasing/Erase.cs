namespace Glimora.Game;

/// <summary>Settings that a level template may carry. It does nothing.</summary>
public sealed class Erase : Component
{
    public float Scacle;
    public bool isComplete;
    public float CompleteSchedule = 0.6f;
    public SceneObject? BookObj;
    public Texture? modelPattern;
    public List<Vector2> modelPos = [];
    public List<List<PixelColor>> allcolorOut = [];
    public float AllFilling;
    public float currentFilling;
    public Texture? main_tex;
    public Box? _rectImage;
    public SceneObject? Book;
}

/// <summary>A mark that a level template may carry. It does nothing.</summary>
public sealed class EraseItem : Component;
