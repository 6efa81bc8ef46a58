/*
 * Defines a command line with two commands: one bakes drawings and sounds from a resources folder
 * into a baked one, the other renders a single drawing to a PNG. The last statement parses the
 * arguments and invokes the matching action, and a number that the action returns becomes the exit
 * code.
 */
using System.CommandLine;
using Glimora.Bake.Drawings;
using Glimora.Bake.Sounds;

var resources = new Argument<DirectoryInfo>("resources");
var baked = new Argument<DirectoryInfo>("baked");
var bake = new Command("all", "Bake every drawing and sound that changed.") { resources, baked };
bake.SetAction(given =>
{
    var (from, to) = (given.GetRequiredValue(resources).FullName, given.GetRequiredValue(baked).FullName);
    // Both bakers run before anything is reported, so errors returned for the drawings do not keep
    // the sounds from being baked.
    return Report([.. DrawingBaker.BakeAll(from, to), .. SoundBaker.BakeAll(from, to)]);
});

var drawing = new Argument<FileInfo>("drawing.svg");
var picture = new Argument<FileInfo>("picture.png");
var layers = new Option<string>("--layers") { Description = "Layers to show, in this order, separated by commas; * is a wildcard." };
var sheet = new Option<bool>("--sheet") { Description = "Lay the layers out side by side, with their names." };
var area = new Option<string>("--area") { Description = "The part to show: \"x y width height\"." };
var width = new Option<int>("--width") { Description = "Width of the picture.", DefaultValueFactory = _ => 900 };
var preview = new Command("preview", "Render a drawing to look at it.") { drawing, picture, layers, sheet, area, width };
preview.SetAction(given =>
{
    var view = new Preview(Drawing.Load(given.GetRequiredValue(drawing).FullName), given.GetValue(layers), given.GetValue(width));
    // The area is read only for a stack; with --sheet it has no effect.
    using var image = given.GetValue(sheet) ? view.Sheet() : view.Stack(given.GetValue(area));
    File.WriteAllBytes(given.GetRequiredValue(picture).FullName, LayerRenderer.EncodePng(image));
});

return new RootCommand("Turns the sources under Resources into what the game loads.") { bake, preview }.Parse(args).Invoke();

// Errors go to standard error, and a single one makes the exit code 1, so a calling script can
// tell.
static int Report(IReadOnlyCollection<string> errors)
{
    foreach (var error in errors)
    {
        Console.Error.WriteLine(error);
    }
    return errors.Count == 0 ? 0 : 1;
}
