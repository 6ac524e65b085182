/*
 * Checks the table of event names and the way events travel to the server. The table is read by
 * reflection, while the other tests log in to a served game and look at what the server printed or
 * at the writer's message counter.
 */
using System.Text.RegularExpressions;

namespace Game.Tests.Online;

public sealed class AnalyticsTests
{
    [Fact]
    public void The_table_has_87_events_whose_texts_follow_their_names_but_for_five()
    {
        var table = typeof(DataPointMgr).GetFields().Select(field => (field.Name, Text: (string)field.GetValue(null)!)).ToList();
        Assert.Equal(87, table.Count);
        // A whole "Id" or "Num" segment of a field name stands for "{0}" in its text, so
        // Level_Num_Victory gives "Level_{0}_Victory". Entries that break this rule must be
        // exactly the ones listed, in field order.
        Assert.Equal(
            [
                "Main_DailyActivityReward_icon_Appear", "Shop_Energy_Coinstoget", "Playing_Level_{0}_Medicatedwater_Own",
                "Playing_Level_{0}_Medicatedwater_Use", "Playing_Level_{0}_Wave_{1}_Popup",
            ],
            table.Where(entry => entry.Text != Regex.Replace(entry.Name, "(?<=_)(Id|Num)(?=_|$)", "{0}")).Select(entry => entry.Text));
    }

    [Fact]
    public void Events_are_dropped_before_the_login_and_offline_and_otherwise_carry_the_literal_record()
    {
        using var served = new ServedGame(new(UseTcp: true));
        GameTools.NormalGameRecord("early");
        served.AwaitLogin();
        served.IsOnline = false;
        GameTools.NormalGameRecord("offline", 1, 2);
        served.IsOnline = true;
        // Ten cards go in and nine come out: the entry at index 0 is left out, so Card_1 is 11.
        GameTools.NormalGameRecord("long", 1, 2, 3, 4, 5, [10, 11, 12, 13, 14, 15, 16, 17, 18, 19]);

        Assert.Equal("""19804 long {"Username_Device":null,"Energy":1,"Coins":2,"ItemPen":3,"ItemPiggyBank":4,"ItemCube":5,"Card_1":11,"""
            + "\"Card_2\":12,\"Card_3\":13,\"Card_4\":14,\"Card_5\":15,\"Card_6\":16,\"Card_7\":17,\"Card_8\":18,\"Card_9\":19}",
            served.AwaitEvent("long"));
        Assert.DoesNotContain(served.Printed, line => line.Contains("early") || line.Contains("offline"));
    }

    [Fact]
    public void An_event_from_another_thread_is_sent_by_the_next_frame()
    {
        using var served = new ServedGame();
        served.AwaitLogin();
        var writer = NetWriter.GetNetWriter((int)NetServerType.BranchServer);
        var before = writer.MsgId;
        var thread = new Thread(() => GameTools.NormalGameRecord("elsewhere"));
        thread.Start();
        thread.Join();
        // An unchanged message counter shows that the other thread wrote no request itself.
        Assert.Equal(before, writer.MsgId);
        served.AwaitEvent("elsewhere");
    }
}
