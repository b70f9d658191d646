/*
 * Declares no text lookup of its own, only what Element provides.
 */
namespace Kestrune.Game.Data;

public sealed class LocalizationManager : Element
{
}
