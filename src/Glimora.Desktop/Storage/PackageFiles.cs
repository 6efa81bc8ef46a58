using System.Globalization;

namespace Glimora.Desktop;

/// <summary>
/// The list of a package's files and their sizes, beside the program. It tells a damaged or half-unpacked package
/// before any of its libraries is loaded, when the failure would otherwise be a stack trace or a crash.
/// </summary>
internal static class PackageFiles
{
    public const string ListName = "files.txt";

    /// <summary>The content, which players edit; the content loader reports a file of it that does not read, by file and line.</summary>
    private const string EditedFolder = "Resources/";

    /// <summary>
    /// What is wrong with the package in this folder, in words; none when it is whole, or is no package. Every file has to be
    /// there, and all but the content have to have their size.
    /// </summary>
    public static string? Fault(string folder)
    {
        var list = Path.Combine(folder, ListName);
        if (!File.Exists(list))
        {
            // Only a package has its content beside the program.
            return File.Exists(Path.Combine(folder, "Resources", "Project.yaml")) ? $"{ListName} is missing" : null;
        }
        foreach (var line in File.ReadLines(list))
        {
            if (line.Split(' ', 2) is not [var sizeText, var name] || !long.TryParse(sizeText, NumberStyles.None, CultureInfo.InvariantCulture, out var size))
            {
                return $"{ListName} is damaged";
            }
            var file = new FileInfo(Path.Combine(folder, name));
            if (!file.Exists)
            {
                return $"{name} is missing";
            }
            if (file.Length != size && !name.StartsWith(EditedFolder, StringComparison.Ordinal))
            {
                return $"{name} is damaged: it has {file.Length} bytes instead of {size}";
            }
        }
        return null;
    }
}
