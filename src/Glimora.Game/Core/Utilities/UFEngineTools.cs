using System.Diagnostics;
using System.Text;

namespace Glimora.Game;

/// <summary>Small operations on the screen, the scene's tree and files.</summary>
public static class UFEngineTools
{
    private const float SquatRatio = 1.44f;
    private const float TallRatio = 2.1f;
    private const string NoParent = "Transform为空";

    private static float ScreenRatio => Math.Max(ScreenSize.X, ScreenSize.Y) / Math.Min(ScreenSize.X, ScreenSize.Y);

    public static IPhoneDeviceType GetDeviceType() => ScreenRatio switch
    {
        < SquatRatio => IPhoneDeviceType.IPad,
        < TallRatio => IPhoneDeviceType.IPhone,
        _ => IPhoneDeviceType.IPhoneX,
    };

    /// <summary>A value that follows the screen's shape. It is not clamped.</summary>
    public static float GetScreenCorrectValue(float min, float max, float startAspect = 1.2f, float endAspect = TallRatio) =>
        float.Lerp(min, max, (ScreenRatio - startAspect) / (endAspect - startAspect));

    public static Vector3 ScreenToUIPosition(Vector3 position) => Vector3.Zero;

    /// <summary>An object that may be inactive, below one that is live.</summary>
    public static SceneObject? FindHiddenObject(string explicitPath, string hiddenPath) => Scenes.Find(explicitPath)?.Find(hiddenPath);

    public static SceneObject? FindHiddenTransform(string explicitPath, string hiddenPath) => FindHiddenObject(explicitPath, hiddenPath);

    public static void SetParent(SceneObject child, SceneObject? parent)
    {
        child.AttachTo(parent);
        child.LocalPosition = Vector3.Zero;
        child.LocalScale = Vector3.One;
    }

    public static void DestroyAllChildObject(SceneObject? parent)
    {
        foreach (var child in ChildrenOf(parent))
        {
            child.Destroy();
        }
    }

    public static void SetChildObjectState(SceneObject? parent, bool state) => ChildrenOf(parent).SetActive(state);

    /// <summary>The angle is in degrees; the axis is taken as it is, not normalised.</summary>
    public static Quaternion GetQuaternionByAxisAndAngle(Vector3 axis, float angle) => Quaternion.CreateFromAxisAngle(axis, float.DegreesToRadians(angle));

    /// <summary>Despite its name: whether today and yesterday lie in the same week, which begins on Sunday.</summary>
    public static bool IsNextWeek() => Clock.Now.DayOfWeek != DayOfWeek.Sunday;

    public static string GetStreamingDataPath() => $"jar:file://{Path.TrimEndingDirectorySeparator(AppContext.BaseDirectory)}!/assets";

    public static void CheckPath(string filePath)
    {
        if (!File.Exists(filePath))
        {
            Directory.CreateDirectory(filePath);
        }
    }

    public static void GenerateTextFile(string content, string fileSavePath, string fileName, bool autoOpen)
    {
        Log.Info(content);
        var file = Path.Combine(fileSavePath == "" ? Host.DataFolder : fileSavePath, fileName == "" ? "text.txt" : fileName);
        SafeFile.Write(file, Encoding.UTF8.GetBytes(content));
        if (autoOpen)
        {
            Process.Start(new ProcessStartInfo(file) { UseShellExecute = true })?.Dispose();
        }
    }

    private static SceneObject[] ChildrenOf(SceneObject? parent)
    {
        if (parent.Exists())
        {
            return [.. parent.Children];
        }
        Log.Error(NoParent);
        return [];
    }
}
