namespace Ostrel;

/// <summary>The high four bits of a message's second byte. 0 occurs too, and has no name.</summary>
public enum MessageType
{
    MSG_RESPONSE = 1,
    MSG_REQUEST,
    MSG_NOTIFY,
    MSG_PUSH,
}
