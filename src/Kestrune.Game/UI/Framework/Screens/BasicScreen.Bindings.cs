namespace Kestrune.Game.UI.Framework;

public abstract partial class BasicScreen
{
    private readonly List<Action> releases = [];

    /// <summary>Answers a button's clicks until the screen is hidden.</summary>
    protected void Bind(Button button, Action onClick)
    {
        button.Clicked += onClick;
        OnRelease(() => button.Clicked -= onClick);
    }

    /// <summary>As <see cref="Bind"/>, but deaf to double presses and while buttons are blocked.</summary>
    protected void BindGuarded(Button button, Action onClick) => Bind(button, () =>
    {
        if (!ButtonHandler.IsBlock())
            onClick();
    });

    /// <summary>Hears an event of the bus until the screen is hidden.</summary>
    protected void Listen(string name, Action listener)
    {
        EventBus.AddListener(name, listener);
        OnRelease(() => EventBus.RemoveListener(name, listener));
    }

    /// <inheritdoc cref="Listen(string, Action)"/>
    protected void Listen<T>(string name, Action<T> listener)
    {
        EventBus.AddListener(name, listener);
        OnRelease(() => EventBus.RemoveListener(name, listener));
    }

    /// <inheritdoc cref="Listen(string, Action)"/>
    protected void Listen<T1, T2>(string name, Action<T1, T2> listener)
    {
        EventBus.AddListener(name, listener);
        OnRelease(() => EventBus.RemoveListener(name, listener));
    }

    /// <summary>Hears videos become available or unavailable until the screen is hidden.</summary>
    protected void ListenToVideos(Action<bool> onAvailabilityChanged)
    {
        var mediation = App.Manager.Ad.mediation;
        mediation.OnVideoAvailabilityChanged += onAvailabilityChanged;
        OnRelease(() => mediation.OnVideoAvailabilityChanged -= onAvailabilityChanged);
    }

    /// <summary>Keeps a receiver, usually the screen itself, on the back-key stack until the screen is hidden.</summary>
    protected void HoldBackKey(IBackKey receiver)
    {
        var stack = App.Manager.BackKey;
        stack.Push(receiver);
        OnRelease(() => stack.Pop(receiver));
    }

    /// <summary>The usual answer to the back key: refused while buttons are blocked, else the action.</summary>
    protected static bool UnlessBlocked(Action action)
    {
        if (ButtonHandler.IsBlock())
            return false;
        action();
        return true;
    }

    /// <summary>Runs an action when the screen next lets go of its controls.</summary>
    protected void OnRelease(Action release) => releases.Add(release);

    private void ReleaseBindings()
    {
        foreach (var release in releases)
            release();
        releases.Clear();
    }
}
