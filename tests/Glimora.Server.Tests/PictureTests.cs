/*
 * Checks which uploaded pictures the server stores, what it names them and what it will serve
 * back. Uploads go through the base class's helper, and results are judged both by the JSON reply
 * and by looking into the server's folder. That second look catches files left behind by an upload
 * that was refused.
 */
using System.Net;
using System.Security.Cryptography;
using SkiaSharp;

namespace Glimora.Server.Tests;

public class PictureTests : ServerTest
{
    [Theory]
    [InlineData(SKEncodedImageFormat.Png, "png")]
    [InlineData(SKEncodedImageFormat.Jpeg, "jpg")]
    public async Task APictureComesBackUnderANameOfTheServersMaking(SKEncodedImageFormat format, string extension)
    {
        var picture = Picture(format: format);
        // The name starts with the account, then tries to climb out of the folder and to end in
        // html. Neither may survive: the extension follows the picture's real format.
        var path = (string)(await Upload($"{await NewAccount("Ann")}-/../../evil.html", picture))["path"]!;

        Assert.Matches($@"^MakeupFaces/[0-9a-f]{{32}}\.{extension}$", path);
        Assert.Equal(picture, await Http.GetByteArrayAsync(Url(path)));
    }

    [Fact]
    public async Task OnlyWholePicturesOfBoundedSizeFromKnownAccountsAreStored()
    {
        var name = $"{await NewAccount("Ann")}-1.png";
        // Listed after the account exists, so only the uploads below can make a difference.
        var before = Directory.GetFiles(Folder, "*", SearchOption.AllDirectories);

        // The 200-byte slice keeps a PNG header but loses pixel data, and the last upload is a
        // whole picture with two mebibytes appended.
        foreach (var refused in await Task.WhenAll(
            Upload("stranger-1.png", Picture()),
            Upload(name, []),
            Upload(name, "<html>"u8.ToArray()),
            Upload(name, Picture(format: SKEncodedImageFormat.Webp)),
            Upload(name, Picture(256)[..200]),
            Upload(name, Picture(1025)),
            Upload(name, [.. Picture(), .. new byte[2 * 1024 * 1024]])))
        {
            Assert.NotEqual("0", (string)refused["code"]!);
        }

        Assert.Equal(before, Directory.GetFiles(Folder, "*", SearchOption.AllDirectories));
    }

    [Fact]
    public async Task AnUploadThatCannotBeStoredLeavesNothingBehind()
    {
        var picture = Picture();
        // Follows the server's naming, the first 32 hex digits of the content's SHA-256; the
        // obstacle only works while the two agree.
        var hash = Convert.ToHexStringLower(SHA256.HashData(picture))[..32];
        var obstacle = Directory.CreateDirectory(Path.Combine(Folder, "pictures", hash + ".png")).FullName;
        // A directory with something in it cannot be replaced by a file, so the upload fails when
        // it takes its final name.
        File.WriteAllText(Path.Combine(obstacle, "inside"), "");

        var refused = await Upload($"{await NewAccount("Ann")}-1.png", picture);

        Assert.NotEqual("0", (string)refused["code"]!);
        Assert.Empty(Directory.GetFiles(Path.Combine(Folder, "pictures"), "*.tmp"));
    }

    /// <summary>
    /// The encoded slash and backslash stop the client from resolving the dots itself, so the climb
    /// reaches the server. The last name has the right form but no picture behind it.
    /// </summary>
    [Theory]
    [InlineData("glimora.db")]
    [InlineData("MakeupFaces/..%2Fglimora.db")]
    [InlineData("MakeupFaces/..%5Cglimora.db")]
    [InlineData("MakeupFaces/00000000000000000000000000000000.png")]
    public async Task NothingElseIsServed(string path)
    {
        using var response = await Http.GetAsync(Url(path));

        Assert.Equal(HttpStatusCode.NotFound, response.StatusCode);
        Assert.Contains("\"msg\"", await response.Content.ReadAsStringAsync());
    }
}
