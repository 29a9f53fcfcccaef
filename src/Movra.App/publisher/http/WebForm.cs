namespace Movra.App;

/// <summary>The fields of a form to post, in order; a file field carries bytes.</summary>
public sealed class WebForm
{
    readonly MultipartFormDataContent content = new();

    public void AddField(string name, string value) => content.Add(new StringContent(value), name);

    public void AddBinaryData(string name, byte[] data, string fileName) =>
        content.Add(new ByteArrayContent(data), name, fileName);

    internal HttpContent Content => content;
}
