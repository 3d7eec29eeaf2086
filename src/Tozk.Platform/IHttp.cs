using System.Text;

namespace Tozk.Platform;

/// <summary>Web requests. Each ends on a later tick, at the latest when its time-out has passed.</summary>
public interface IHttp
{
    const float DefaultTimeout = 15;

    HttpCall Get(string address, float timeoutSeconds = DefaultTimeout);

    HttpCall PostForm(string address, IReadOnlyDictionary<string, string> fields, float timeoutSeconds = DefaultTimeout);
}

/// <summary>A request under way, for a routine to wait on.</summary>
public sealed class HttpCall
{
    public bool IsDone { get; private set; }

    /// <summary>Why the request failed; null when it succeeded.</summary>
    public string? Error { get; private set; }

    public byte[] Body { get; private set; } = [];

    public string Text => Encoding.UTF8.GetString(Body);

    public Wait Completion => Wait.Until(() => IsDone);

    public void Succeed(byte[] body) => (Body, IsDone) = (body, true);

    public void Fail(string error) => (Error, IsDone) = (error, true);
}
