/*
 * Keeps what the player owns and what is running. AddProp sorts a gain by its table row: it is
 * stored in propDic, turned into energy, or started at once as a timed buff. Buffs live in
 * useStagePropInfoList and are read through ActiveBuffs, which drops the expired ones as it goes.
 * The choice for the coming level is a separate list of ids and takes nothing from the inventory.
 */
using Game.Online;

namespace Game.Foundation;

// The inventory and the timed buffs.
public sealed partial class GameMgr
{
    public Dictionary<int, PropItemInfo> propDic = [];
    public List<UseStagePropInfo> useStagePropInfoList = [];

    /// <summary>The props chosen for the coming level.</summary>
    public List<int> curLvUseProp = [];

    public void AddProp(int id, int num)
    {
        // The cases are tried in order, so a row with useType 0 is stored whatever its type. A
        // null row matches none and adds nothing.
        switch (ResourcesMgr.getInst().getPropItemProps(id))
        {
            case { useType: 0 }:
                propDic.TryAdd(id, new() { id = id });
                propDic[id].num += num;
                break;
            case { type: PropItemExcelProps.EnergyPack } pack:
                AddEngry(num * pack.prop_num);
                break;
            case { type: PropItemExcelProps.ScoreBuff or PropItemExcelProps.FreeEnergyBuff or PropItemExcelProps.StartPropsBuff } buff:
                NowUsePropToArchive(buff);
                break;
        }
    }

    /// <summary>
    /// Taking 1 from 3 puts a new entry with 2 in place of the old one. Taking the last drops the
    /// key, which getPropNum then counts as 0.
    /// </summary>
    public void ReduceProp(int id, int num)
    {
        if (!propDic.TryGetValue(id, out var held))
            Log.Error("背包没有这个道具");
        else if (held.num == 1)
            propDic.Remove(id);
        else if (held.num > 1)
            propDic[id] = new() { id = id, num = held.num - num };
    }

    /// <summary>The rockets, bombs and colour balls in the inventory.</summary>
    public void getPropNum(out int ItemPen, out int ItemPiggyBank, out int ItemCube)
    {
        (ItemPen, ItemPiggyBank, ItemCube) = (Held(1), Held(2), Held(3));

        int Held(int id) => propDic.GetValueOrDefault(id)?.num ?? 0;
    }

    public void addUseProp(int propID)
    {
        if (!curLvUseProp.Contains(propID))
            curLvUseProp.Add(propID);
    }

    public void removeUseProp(int propID) => curLvUseProp.Remove(propID);

    public void resetUseProp() => curLvUseProp.Clear();

    /// <summary>Starts a timed buff.</summary>
    public void NowUsePropToArchive(PropItemExcelProps prop)
    {
        var buff = new UseStagePropInfo { propId = prop.id, propItemExcelProps = prop, openBuffTime = Now };
        useStagePropInfoList.Add(buff);
        // Told only after the list has changed, so that listeners find the new buff in it.
        Announcements.Tell(Announcements.BuffsChanged);
        sendMessage(DataPointMgr.Main_Buff_Id_Claim, buff.getActivityId());
    }

    /// <summary>
    /// With a rewardTime of 2, a buff goes once Now is 7200 or more past its openBuffTime.
    /// </summary>
    public void UpdateBuffPropList() => useStagePropInfoList.RemoveAll(buff => buff.HasExpired(Now));

    /// <summary>The rows of the buffs of one type that still run. Expired buffs are dropped first.</summary>
    public IEnumerable<PropItemExcelProps> ActiveBuffs(int type)
    {
        UpdateBuffPropList();
        // The filter runs lazily, while the caller reads the rows. Adding or removing a buff
        // inside such a loop would make the enumeration throw.
        return useStagePropInfoList.Select(buff => buff.propItemExcelProps).Where(row => row.type == type);
    }
}
