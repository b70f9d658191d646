namespace Kestrune.Engine.Contacts;

/// <summary>A component that hears when another box enters a <see cref="BoxTrigger"/> on its own object.</summary>
public interface IContactListener
{
    void OnContact(BoxTrigger other);
}
