/*
 * Each key press builds a new buff from a fixed configuration and hands it to the EntityBuff that
 * OnStart adds to the same object. The builders share Announced, which attaches the start and
 * finish messages, and then add the callback that suits their kind of buff. The callbacks only
 * write to the log.
 */
using Game.Battle;

namespace Game.Foundation;

/// <summary>Shows the buff engine in the log: key 1 starts a timed buff, 2 a pulsing one and 3 one that stacks.</summary>
public sealed class DemoActor : Component
{
    private EntityBuff entityBuff = null!;

    protected override void OnStart() => entityBuff = Object.Add<EntityBuff>();

    protected override void OnFrame()
    {
        // The keys are tested independently, so two pressed in the same frame start both buffs.
        if (Input.KeyPressed(Key.D1))
            entityBuff.DoBuff(Timed());
        if (Input.KeyPressed(Key.D2))
            entityBuff.DoBuff(Pulsing());
        if (Input.KeyPressed(Key.D3))
            entityBuff.DoBuff(Stacking());
    }

    private static BuffDataActor Timed()
    {
        var buff = Announced(">>>>>>>>>>>一次操作buff ",
            new() { buffID = 1001, buffOverlap = BuffOverlap.ResterTime, buffCalculate = BuffCalculateType.Once, maxLimit = 5 });
        // The callback needs the finished buff, because it reads buffType when it runs; hence it
        // is attached after creation.
        buff.OnCurTime = time => Log.Debug($"结束计时回调>>>>>>>>>>>{buff.buffType}{time}");
        return buff;
    }

    private static BuffDataActor Pulsing()
    {
        var buff = Announced(">>>>>>>>>>> 按频率操作buff", new()
        {
            buffID = 1002,
            buffOverlap = BuffOverlap.ResterTime,
            buffCalculate = BuffCalculateType.Frequency,
            maxLimit = 5,
            frequencyTime = 1,
        });
        // The count is captured by this buff's callback alone, so each press of the key makes a
        // buff that counts from 1 again.
        var pulses = 0;
        buff.OnFrequency = () => Log.Debug($">>>>>>>>>>> 按频率操作buff 回调  {++pulses}次");
        return buff;
    }

    private static BuffDataActor Stacking()
    {
        var buff = Announced(">>>>>>>>>>> 叠加层操作buff", new()
        {
            buffID = 1003,
            buffOverlap = BuffOverlap.AddLayer,
            buffCalculate = BuffCalculateType.Once,
            maxLimit = 10,
            frequencyTime = 1,
            maxLayer = 5,
            numData = "/* 添加层的参数 */",
        });
        buff.OnAddLayer = data =>
        {
            // The layer is read when the callback runs, not when the buff is built.
            Log.Debug($">>>>>>>>>>> 叠加层操作buff 当前层  {buff.CurLayer}");
            Log.Debug($">>>>>>>>>>> 回调参数   {data}");
        };
        return buff;
    }

    private static BuffDataActor Announced(string name, BuffCfg config)
    {
        var buff = BuffDataActor.CreateData(config);
        buff.OnStart = () => Log.Debug(name + " 开始啦啦");
        buff.OnFinsh = () => Log.Debug(name + " 结束啦啦");
        return buff;
    }
}
