namespace RoboShift.Platform.Services;

/// <summary>
/// Stand-in push-messaging service: subscribing to <see cref="TokenReceived"/> registers the game and hands it a
/// local registration token on the main loop. No messages arrive, since nothing sends any.
/// </summary>
public sealed class PushMessaging
{
    private readonly OutsideServices _services;

    internal PushMessaging(OutsideServices services) => _services = services;

    /// <summary>The token handed out, once registration has happened.</summary>
    public string? Token { get; private set; }

    public int Registrations { get; private set; }

    public event Action<string> TokenReceived
    {
        add
        {
            Registrations++;
            Token ??= "local-" + Guid.NewGuid().ToString("N");
            var token = Token;
            _services.After(0.1f, () => value(token));
        }
        remove { } // a handed-out token cannot be taken back
    }

    public event Action<string>? MessageReceived;

    /// <summary>Delivers a message as if one had been pushed (for tests and debugging).</summary>
    public void Deliver(string message) => MessageReceived?.Invoke(message);
}
