namespace Glimora.Server;

/// <summary>The envelope of the account and community replies.</summary>
internal sealed record Reply(string Code, string Msg, object? Content)
{
    public static Reply Success(object? content = null) => new("0", "success", content);

    public static Reply From(Refusal refusal) => new(refusal.Code, refusal.Message, null);
}
