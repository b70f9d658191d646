/*
 * Runs the chest as a single timeline: amounts roll past, the drawn number rises, the chest spins,
 * and the lid bursts open while the reward counts up. PlayChest sets the starting pose and builds
 * the sequence, but relies on PutChestAway having reset the number's position, the glow and the
 * count. Both Burst and PutChestAway call PayBonus, so a popup closed before 3.5 seconds still
 * pays; this needs PayBonus to pay an owed bonus just once.
 */
namespace Kestrune.Game.UI.Shop;

// The chest's animation. Times are seconds from the opening of the popup.
public sealed partial class PopupBonusScreen
{
    public static readonly Vector3 ChestScale = new(170);
    /// <summary>
    /// The z equals the front of the box in ChestPicture, so the number lies on its front wall.
    /// </summary>
    public static readonly Vector3 NumberShown = new(0, 0.15f, 1.26f);

    private const float NumberTime = 1.72f;
    private const float SpinTime = 3.2f;
    private const float BurstTime = 3.5f;
    private const float StripStart = -0.125f;
    private const float StripEnd = -1.125f;

    private static readonly Vector3 NumberHidden = NumberShown with { Y = -0.18f };
    private static readonly Vector3 Squashed = ChestScale with { Y = 160 };

    private static readonly TweenProperty<RollingStrip, float> Offset =
        new(strip => strip.Offset, (strip, to) => strip.Offset = to);

    /// <summary>
    /// Each step goes through ShowCount, which rewrites the label. The tween starts from
    /// rewardCount, hence its reset to 0 in PutChestAway.
    /// </summary>
    private static readonly TweenProperty<PopupBonusScreen, float> Count =
        new(popup => popup.rewardCount, (popup, count) => popup.ShowCount(count));

    private Sequence? sequence;
    private float rewardCount;

    private void PlayChest()
    {
        var (chest, number) = (bonusBoxMain, bonusBoxTextResultReward);
        (chest.LocalScale, chest.LocalEuler, bonusBoxCover.LocalEuler) = (ChestScale, Vector3.Zero, Vector3.Zero);
        (number.Text, number.Alpha) = (TextFormat.Sprite(Currency) + TextFormat.Amount(_bonusData.Value), 0);
        (textReward.Text, textReward.Color) = ("", reward.type == RewardType.Gem ? Theme.Gem : Theme.Coin);
        bonusBoxLight.Owner.SetActive(false);
        scrollingResult.Load(App.Model.Assets.dataBalance.randomBonus.ConvertAll(row => TextFormat.Amount(row.amount)));
        scrollingResult.Offset = StripStart;
        scrollingResult.Owner.SetActive(true);

        // The strip moves one unit in 0.5 seconds, then one more in a whole second, and stops at
        // 1.71, just before the number replaces it at 1.72. The shaking lasts from 0.2 to 3.2, so
        // it ends as the spin's own scaling begins. The spin makes two full turns and runs until
        // 4.8, past the burst at 3.5.
        sequence = new Sequence()
            .Insert(0.2f, chest.TweenLocalScale(Squashed, 3).Shake(amplitude: 1.5f, period: 0.15f))
            .Insert(0.2f, Tween.To(scrollingResult, Offset, StripEnd, 0.5f, Ease.Linear))
            .Insert(0.71f, Tween.To(scrollingResult, Offset, StripEnd - 1, 1, Ease.Linear))
            .InsertCallback(NumberTime, () => scrollingResult.Owner.SetActive(false))
            .Insert(NumberTime, number.TweenAlpha(1, 0.1f))
            .Insert(NumberTime, number.Owner.TweenLocalPosition(NumberShown, 1.3f, Ease.OutBack))
            .Insert(1.8f, bonusBoxGrow.TweenColorAlpha(1, 0.5f, Ease.OutCubic))
            .Insert(SpinTime, chest.TweenLocalScale(0.75f * ChestScale, 0.1f, Ease.OutCubic))
            .Insert(SpinTime, chest.TweenLocalRotation(new Vector3(0, -720, 0), 1.6f, Ease.OutCubic).Relative())
            .Insert(3.4f, chest.TweenLocalScale(ChestScale, 0.1f, Ease.OutCubic))
            .InsertCallback(3.45f, ShowLight)
            .InsertCallback(BurstTime, Burst)
            .Insert(BurstTime, bonusBoxCover.TweenLocalRotation(new Vector3(-66, 0, 0), 1.8f, Ease.OutElastic).Relative())
            .Insert(BurstTime, Tween.To(this, Count, _bonusData.Value, 1, Ease.Linear));
        sequence.Play();
    }

    private void ShowLight()
    {
        bonusBoxLight.Owner.SetActive(true);
        bonusBoxLight.StartProcess();
    }

    private void Burst()
    {
        effect.Play();
        App.Manager.Reward.PayBonus();
    }

    /// <summary>
    /// The name is fetched at each step because its plural form depends on the count reached.
    /// </summary>
    private void ShowCount(float count)
    {
        rewardCount = count;
        var name = Localization.GetDataForCount(TextGroup.general, Counted, count);
        var amount = $"<style=regular><b>{TextFormat.Amount(count)}</b></style>";
        textReward.Text = $"{TextFormat.Sprite(Currency)}{amount}{TextFormat.BeforeCountedWord()}{name}";
    }

    private void PutChestAway()
    {
        // Settles the earlier bonus first: Show calls this method before it registers a new one.
        App.Manager.Reward.PayBonus();
        // Drops the callbacks still to come, so that a closed chest does not burst later. There is
        // no sequence before the first opening.
        sequence?.Kill();
        sequence = null;
        effect.Stop();
        effect.Clear();
        // PlayChest animates the number from wherever it is, so it must wait here, 0.33 below its
        // final place.
        bonusBoxTextResultReward.Owner.LocalPosition = NumberHidden;
        bonusBoxLight.StopProcess();
        bonusBoxGrow.Color = Color.White.WithAlpha(0);
        rewardCount = 0;
    }
}
