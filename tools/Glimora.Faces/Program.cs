/*
 * Draws the characters named after the repository path, or all of them if none is named. A missing
 * path returns 2 and an unknown name 1, both before any drawing is written.
 */
using Glimora.Faces;

if (args is not [var root, .. var names])
{
    Console.Error.WriteLine("usage: Glimora.Faces REPOSITORY [CHARACTER...]");
    return 2;
}

var faces = new FaceWriter(root);
var writers = Character.All().ToDictionary(character => character.Name, character => new Action(() => faces.Write(character)));
// The player-built face is many drawings, so its name leads to a writer of its own.
writers[Variant.FaceType] = new ModuleWriter(faces).Write;
if (names.Except(writers.Keys).FirstOrDefault() is { } unknown)
{
    Console.Error.WriteLine($"There is no character {unknown}; there are: {string.Join(", ", writers.Keys.Order())}");
    return 1;
}

foreach (var name in names.Length == 0 ? [.. writers.Keys] : names)
{
    writers[name]();
}
return 0;
