namespace Kestrune.Game.UI.Framework;

/// <summary>Built once, a screen binds its controls and fills itself when shown, and lets go when hidden.</summary>
public abstract partial class BasicScreen : Element, IScreenElement, ILocalizable
{
    private SystemLanguage? _currentLanguage;

    public bool IsView { get; protected set; }

    /// <summary>Whether the screen follows changes of language while it is shown.</summary>
    public bool EnableLocalization { get; private set; }

    /// <summary>The data must be filled at the next show.</summary>
    public bool IsDataDirtyFlag { get; set; } = true;

    public RectObject Rect => (RectObject)Owner;

    protected static LocalizationManager Localization => LocalizationManager.Instance;

    public virtual void Generate() { }

    public virtual void SetPosition() { }

    /// <summary>Binds the controls. What is bound with <see cref="Bind"/> and its kin is released by itself.</summary>
    public virtual void Register() { }

    public virtual void UnRegister() { }

    /// <summary>The routine of a screen that works while it is shown.</summary>
    public virtual IEnumerator Process() => throw new NotSupportedException($"{GetType().Name} has no routine.");

    public virtual void Show()
    {
        // Showing twice binds the controls once: the item bar, which the set shows and the song's start shows again,
        // would otherwise spend two items on one press.
        ReleaseBindings();
        Register();
        if (EnableLocalization)
        {
            Localization.OnChangeLanguage += OnChangeLanguage;
            OnRelease(() => Localization.OnChangeLanguage -= OnChangeLanguage);
        }

        SetDataRaw();
        SetTextRaw();
        IsView = true;
    }

    public virtual void Hide()
    {
        if (!IsView)
            return;
        IsView = false;
        UnRegister();
        ReleaseBindings();
    }

    public virtual void OnChangeLanguage() => SetTextRaw();

    public void SetForceDataDirtyFlag(bool value) => IsDataDirtyFlag = value;

    protected void RegisterLocalizationEvent() => EnableLocalization = true;

    protected override void OnCreate() => Generate();

    protected virtual void SetDataRaw() => SetDataRawLazy();

    protected virtual void SetTextRaw() => SetTextRawLazy();

    protected virtual void SetData() { }

    protected virtual void SetText() { }

    /// <summary>Fills the data if they are out of date.</summary>
    protected void SetDataRawLazy()
    {
        if (!IsDataDirtyFlag)
            return;
        SetData();
        IsDataDirtyFlag = false;
    }

    /// <summary>Fills the texts if they are in another language than the player's.</summary>
    protected void SetTextRawLazy()
    {
        // The loader scene has no texts.
        if (!App.HasRegistries)
            return;
        var language = Localization.GetLanguage();
        if (_currentLanguage == language)
            return;
        SetText();
        _currentLanguage = language;
    }
}
