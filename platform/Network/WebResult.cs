namespace Platform;

/// <summary>How a <see cref="WebRequest"/> ended.</summary>
public enum WebResult
{
    InProgress,

    /// <summary>The whole answer arrived, with a code from 200 to 299.</summary>
    Success,

    /// <summary>No whole answer arrived: a bad address, no route, a dropped connection or a time-out.</summary>
    ConnectionError,

    /// <summary>The server answered with a code outside 200 to 299.</summary>
    ProtocolError,
}
