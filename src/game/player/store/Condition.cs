namespace Plinthwick.Store;

/// <summary>When an item is offered: every condition of the list must hold, and an empty list always does.</summary>
public sealed class Condition
{
    public ConditionCollection m_collection = new();

    public ConditionCollection collection => m_collection;

    public bool IsAvailable()
    {
        foreach (Enums.StoreCondition condition in m_collection)
        {
            if (!Holds(condition)) return false;
        }

        return true;
    }

    // 0 stands for "always"; a value that is no condition never holds.
    private static bool Holds(Enums.StoreCondition condition) => condition switch
    {
        0 => true,
        Enums.StoreCondition.EndlessFuel => CanisterSystem.IsEndlessFuel,
        Enums.StoreCondition.MaxFuel10 => CanisterSystem.Max == 10,
        Enums.StoreCondition.MaxFuel15 => CanisterSystem.Max == 15,
        Enums.StoreCondition.MaxFuel20 => CanisterSystem.Max == 20,
        Enums.StoreCondition.NotFullFuel => CanisterSystem.Count < CanisterSystem.Max,
        Enums.StoreCondition.RewardedVideo => AdsManager.IsRewardedVideoLoaded(),
        _ => false,
    };

    public sealed class ConditionCollection : ReorderableArray<Enums.StoreCondition>;
}
