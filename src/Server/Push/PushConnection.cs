/*
 * Decodes each message of a push socket and acts on it. A sign-in connects the link to
 * PushChannel, an acknowledgement deletes the waiting message there, and closing the socket
 * removes the link.
 */
using System.Text.Json;

namespace Duvo.Server.Push;

/// <summary>Listens to one push socket, on which a client only ever signs in and acknowledges.</summary>
internal sealed class PushConnection(PushChannel channel, Link link) : ILinkHandler
{
    public void OnMessage(byte[] message)
    {
        // The order of the cases matters. A sign-in that fails drops to the second case and is
        // refused, even on a link already signed in. Other messages from a signed-in user, and a
        // JSON null, match nothing and are ignored.
        switch (Read(message))
        {
            case { payload: AuthRequest auth } when link.SignIn(auth.token):
                channel.Connect(link, auth.isReconnection);
                break;
            case { payload: AuthRequest }:
            case not null when link.UserId == 0:
                throw Refusal.Unauthorized();
            case { type: Message.Acknowledge } acknowledgement:
                channel.Acknowledge(link.UserId, acknowledgement.id);
                break;
        }
    }

    public void OnClosed() => channel.Disconnect(link);

    private static Message? Read(byte[] message)
    {
        try
        {
            return JSonConverter.ToObject<Message>(StrictUtf8.Decode(message) ?? throw Refusal.InvalidText("The message"));
        }
        catch (JsonException)
        {
            throw Refusal.BadRequest("The message is unreadable.");
        }
    }
}
