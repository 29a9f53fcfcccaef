namespace Movra.Device;

/// <summary>What the phone itself shows above the application: message boxes, and a glow for vibration.</summary>
public sealed class PhoneOverlay : Component
{
    /// <summary>Above every canvas of the application.</summary>
    public const int SortOrder = 100_000;

    readonly Queue<(string Title, string Message)> messages = new();

    Node? messageBox;
    VibrationGlow? glow;

    /// <summary>Shows a box that waits for its button. Further messages take their turn.</summary>
    public void ShowMessage(string title, string message)
    {
        if (!messages.Contains((title, message)))
        {
            messages.Enqueue((title, message));
        }
    }

    public void Pulse(float seconds)
    {
        if (glow is null)
        {
            glow = new VibrationGlow { Tone = Tone.Gold, TakesHits = false };
            Node.AddChild(Canvas.Create("Vibration", SortOrder).Having(glow));
        }

        glow.Begin(seconds);
    }

    protected override void OnUpdate()
    {
        if (messageBox is not null)
        {
            if (Input.TakeBack())
            {
                CloseMessage();
            }
        }
        else if (messages.TryPeek(out var next))
        {
            Input.Focus = null;
            messageBox = MessageBoxLayout.Create(next.Title, next.Message, CloseMessage, out var entrance);
            Node.AddChild(messageBox);
            entrance.Show();
        }
    }

    void CloseMessage()
    {
        messageBox?.Destroy();
        messageBox = null;
        messages.TryDequeue(out _);
    }
}
