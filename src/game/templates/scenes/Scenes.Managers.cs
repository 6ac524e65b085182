using Game.Foundation;
using Game.Levels;
using Game.Online;

namespace Game.Templates;

public sealed partial class Scenes
{
    /// <summary>The persistent managers of the player's state. The game manager starts last, as it uses all the others.</summary>
    private static IEnumerable<Template> Managers() =>
    [
        Node("ResourcesMgr").Persistent().With<ResourcesMgr>(),
        Node("ArchiveMgr").Persistent().With<ArchiveMgr>(),
        Node("LanguageMgr").Persistent().With<LanguageMgr>(),
        Node("EditorLevelMgr").Persistent().With<EditorLevelMgr>(),
        Node("AudioMgr", Node("PlayOne").With<SoundSource>(), Node("BGM").With<SoundSource>()).Persistent().With<AudioMgr>(),
        Node("GameMgr", Node("GameMain").With<GameMain>()).Persistent().With<GameMgr>(game => game.cellScaleFactor = 1),
    ];

    private static Template EffectPools() => Node("GameObjectPoolMgr").With<GameObjectPoolMgr>();
}
