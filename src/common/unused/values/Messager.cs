/*
 * Keeps one combined delegate per message in each of two dictionaries, and a send invokes it on
 * the caller's thread, in the order added. Typed adds and sends go through EntryOrComplain, which
 * logs a mismatched type and gives null, so the call then does nothing. Delegates are immutable,
 * so a callback that adds or removes listeners affects the next send, not the running one.
 */
namespace KestroCommon;

/// <summary>
/// A message hub. A message's plain and typed listeners are separate, and its first typed listener fixes the exact type
/// of its data. A callback added twice is called twice.
/// </summary>
public sealed class Messager<T>
    where T : struct, Enum
{
    private readonly Dictionary<T, Action?> m_messagers = [];
    private readonly Dictionary<T, MessageDataHasData> m_messagersHasData = [];

    public void AddListener(T message, Action callback) => m_messagers[message] = m_messagers.GetValueOrDefault(message) + callback;

    public void RemoveListener(T message, Action callback) => m_messagers[message] = m_messagers.GetValueOrDefault(message) - callback;

    public void Send(T message) => m_messagers.GetValueOrDefault(message)?.Invoke();

    public void AddListener<M>(T message, Action<M> callback)
    {
        m_messagersHasData.TryAdd(message, new MessageDataHasData<M>());
        EntryOrComplain<M>(message)?.m_action += callback;
    }

    /// <summary>
    /// Only the callback goes: the entry stays, so the message's data type holds until
    /// ClearEventDict.
    /// </summary>
    public void RemoveListener<M>(T message, Action<M> callback) =>
        (m_messagersHasData.GetValueOrDefault(message) as MessageDataHasData<M>)?.m_action -= callback;

    public void Send<M>(T message, M messageData) => EntryOrComplain<M>(message)?.m_action?.Invoke(messageData);

    public void ClearEventDict()
    {
        m_messagers.Clear();
        m_messagersHasData.Clear();
    }

    private MessageDataHasData<M>? EntryOrComplain<M>(T message)
    {
        var entry = m_messagersHasData.GetValueOrDefault(message);
        // A missing entry is no error: a send without listeners stays silent.
        if (entry is not (null or MessageDataHasData<M>))
            DL.Error($"消息参数类型错误 [{message}]");
        return entry as MessageDataHasData<M>;
    }

    private abstract class MessageDataHasData;

    private sealed class MessageDataHasData<M> : MessageDataHasData
    {
        public Action<M>? m_action;
    }
}
