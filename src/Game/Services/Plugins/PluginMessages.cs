namespace VaredadOrad.Services;

/// <summary>The plug-ins' answers, held for the next frame and then handed to the scene object they name.</summary>
/// <remarks>A plug-in never answers inside the call that asked it; a message for an object that is not there is dropped.</remarks>
public static class PluginMessages
{
    static Queue Pending => PerApp.Get<Queue>();

    public static void Send(string objectName, string method, string argument = "") =>
        Pending.items.Enqueue(new(objectName, method, argument));

    /// <summary>Runs an answer at the next delivery, as a plug-in's own answers are.</summary>
    public static void Later(Action answer) => Pending.later.Enqueue(answer);

    public static int Count => Pending.items.Count + Pending.later.Count;

    /// <summary>Delivers what was sent before this call; what receivers send meanwhile waits for the next one.</summary>
    public static void Deliver()
    {
        var later = Pending.later;
        for (int count = later.Count; count > 0; count--)
            later.Dequeue()();
        var items = Pending.items;
        for (int count = items.Count; count > 0; count--)
        {
            var message = items.Dequeue();
            var receivers = Find.Named(message.objectName)?.GetAll<IPluginMessageReceiver>();
            if (receivers is null || receivers.Length == 0)
            {
                Log.Warning($"A plug-in message {message.method} for {message.objectName} found no receiver");
                continue;
            }
            foreach (var receiver in receivers)
                receiver.ReceiveMessage(message.method, message.argument);
        }
    }

    sealed record Message(string objectName, string method, string argument);

    sealed class Queue
    {
        public readonly Queue<Message> items = new();
        public readonly Queue<Action> later = new();
    }
}
