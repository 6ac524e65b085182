/*
 * Checks how a buff on an entity starts, stacks, pulses and ends, without a level or a game. Make
 * wires the callbacks of a buff to the list heard, and the tests compare that log, with its end
 * times, after running the host. The host is created before the entity and disposed after each
 * test.
 */
namespace Game.Tests.Battle;

public sealed class BuffTests : IDisposable
{
    private readonly HeadlessHost host = new(new() { DataFolder = "" });
    private readonly EntityBuff entity;
    private readonly List<string> heard = [];

    public BuffTests() => entity = new SceneObject("entity").Add<EntityBuff>();

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(BuffOverlap.None, "start, end at 4")]
    [InlineData(BuffOverlap.ResterTime, "start, end at 7")]
    [InlineData(BuffOverlap.AddTime, "start, end at 12")]
    [InlineData(BuffOverlap.AddLayer, "start, layer, end at 7")]
    public void Applying_a_running_buff_again_changes_only_its_timing(BuffOverlap overlap, string expected)
    {
        var config = new BuffCfg { buffID = 1, buffOverlap = overlap, buffCalculate = BuffCalculateType.Once, maxLimit = 4, maxLayer = 2 };
        // The buff is applied at 0, 2 and 3 s with a limit of 4 s. Ignored repeats end it at 4, a
        // restart at 3 + 4 = 7, and added time at 3 x 4 = 12. With layers, the second application
        // reaches maxLayer 2, so the third only restarts the time.
        foreach (var seconds in new[] { 2, 1, 10 })
        {
            entity.DoBuff(Make(config));
            host.Run(seconds);
        }
        Assert.Equal(expected, string.Join(", ", heard));
    }

    [Fact]
    public void A_pulsing_buff_pulses_once_more_as_it_ends_and_its_record_is_used_again()
    {
        var buff = Make(new() { buffCalculate = BuffCalculateType.Frequency, maxLimit = 3, frequencyTime = 1 });
        entity.DoBuff(buff);
        host.Run(5);
        Assert.Equal("start, pulse, pulse, pulse, pulse, end at 3", string.Join(", ", heard));
        // The ended record comes back set up for buff 2, so the variable buff now stands for that
        // one.
        Assert.Same(buff, BuffDataActor.CreateData(new() { buffID = 2, buffCalculate = BuffCalculateType.Cache }));

        var isOver = false;
        buff.OnCheckCache = () => isOver;
        entity.DoBuff(buff);
        host.Run(5);
        Assert.Equal(1, entity.getBuffLayer(2));
        isOver = true;
        host.Run(0.1f);
        Assert.False(entity.IsExitBuff(2));
    }

    private BuffDataActor Make(BuffCfg config)
    {
        var buff = BuffDataActor.CreateData(config);
        (buff.OnStart, buff.OnFinsh) = (() => heard.Add("start"), () => heard.Add($"end at {Clock.Time:0}"));
        (buff.OnAddLayer, buff.OnFrequency) = (_ => heard.Add("layer"), () => heard.Add("pulse"));
        return buff;
    }
}
