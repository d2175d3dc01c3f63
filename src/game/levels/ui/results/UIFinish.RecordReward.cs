/*
 * Carries a win's record into the win sequence: the type picks the text and colour of the record
 * line, and a bonus above zero sets off the extra payout.
 */
namespace Plinthwick;

public sealed partial class UIFinish
{
    /// <summary>A record set by a win, and the bonus it pays.</summary>
    public sealed class RecordReward(Enums.Record recordType, Core.Enums.Currency currency, int amount)
    {
        public Enums.Record recordType = recordType;
        public Points rewardPoints = new(currency, amount);

        public Enums.Record RecordType
        {
            get => recordType;
            set => recordType = value;
        }

        public Points RewardPoints
        {
            get => rewardPoints;
            set => rewardPoints = value;
        }
    }
}
