namespace Movra.App;

/// <summary>A finished request: its status, its error (null on success) and its body.</summary>
public sealed record WebResponse(int Status, string? Error, byte[] Bytes)
{
    public string Text => System.Text.Encoding.UTF8.GetString(Bytes);
}
