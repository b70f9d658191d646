namespace Kestrune.Game.Services;

/// <summary>An adapter without a provider.</summary>
public sealed class DummyMediation : MediationAdapter
{
    public override bool IsAvailable() => false;

    protected override void OnCreate() => id = "Dummy";
}
