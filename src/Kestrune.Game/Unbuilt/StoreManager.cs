/*
 * Each coroutine ends on its first step without changing anything, so a caller that waits for it
 * carries on at once.
 */
namespace Kestrune.Game.Data;

public sealed class StoreManager : Element
{
    public IEnumerator GiveGold(int amount, string itemType, string itemId) { yield break; }

    public IEnumerator GiveGem(int amount, string itemType, string itemId) { yield break; }

    public IEnumerator TakeItem(int amount, string itemType, string itemId) { yield break; }
}
