namespace Glimora.Server;

/// <summary>Ends a request with a code and a message for the game, and undoes whatever it had stored.</summary>
internal sealed class Refusal(string code, string message) : Exception(message)
{
    public string Code => code;

    public static Refusal Malformed(string message) => new("1000", message);

    /// <summary>This code makes the game forget its device id and register again.</summary>
    public static Refusal UnknownDevice() => new("2000", "Unknown device");

    public static Refusal UnknownAccount() => new("2001", "Unknown account");

    public static Refusal NotFound(string what) => new("3000", $"No such {what}");

    public static Refusal StorageFailed() => new("5000", "The server cannot use its storage");
}
