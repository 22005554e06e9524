using System.Collections.Concurrent;
using Tmds.DBus.Protocol;

namespace Tolvane.Playtest;

/// <summary>Takes a desktop's place on a bus, and notes the notifications that it is asked to show.</summary>
internal sealed class FakeNotificationServer(string busAddress) : IPathMethodHandler, IDisposable
{
    private const string Service = "org.freedesktop.Notifications";

    private readonly DBusConnection _bus = new(busAddress);

    public ConcurrentQueue<(string Title, string Text)> Shown { get; } = new();

    public string Path => "/org/freedesktop/Notifications";

    public bool HandlesChildPaths => false;

    /// <summary>Blocks: a caller that awaited this would go on on the very thread that has to answer the bus.</summary>
    public void Start()
    {
        _bus.ConnectAsync().AsTask().Wait();
        _bus.AddMethodHandler(this);
        _bus.RequestNameAsync(Service, RequestNameOptions.None).Wait();
    }

    public ValueTask HandleMethodAsync(MethodContext context)
    {
        if (context.Request is { InterfaceAsString: Service, MemberAsString: "Notify", SignatureAsString: "susssasa{sv}i" })
        {
            // The title and the text come after the program's name, the id to replace and the icon.
            var arguments = context.Request.GetBodyReader();
            _ = (arguments.ReadString(), arguments.ReadUInt32(), arguments.ReadString());
            Shown.Enqueue((arguments.ReadString(), arguments.ReadString()));

            using var reply = context.CreateReplyWriter("u");
            reply.WriteUInt32((uint)Shown.Count);
            context.Reply(reply.CreateMessage());
        }

        return default;
    }

    public void Dispose() => _bus.Dispose();
}
