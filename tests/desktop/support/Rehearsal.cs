namespace Desktop.Tests;

/// <summary>Where a new player clicks and drags up to the end of level 1, learnt by watching one on the headless host.</summary>
internal sealed class Rehearsal
{
    public Rehearsal()
    {
        using var game = TestGame.Start();
        var (pupil, watcher) = (new Pupil(game), Node("Watcher").With<PointerWatcher>().Persistent().Create().Get<PointerWatcher>());
        for (var guide = NoviceGuideMgr.OnMenu; guide < NoviceGuideMgr.FirstOfLevel2; guide++)
        {
            pupil.PlayUntil(() => Pupil.Guide == guide);
            watcher.Seen.Clear();
            pupil.PlayUntil(() => GameMgr.getInst().isFinishGuideID(guide));
            Guides[guide] = [.. watcher.Seen.Distinct()];
        }
        Speed = Gesture.On("btn_SpeedUp");
        Cells = [.. game.Board.CellsByRow.Select(cell => Gesture.On(cell.Object))];

        const string next = "winPopups/bg/nextButton";
        pupil.PlayUntil(() => Scene.Find(next) is not null);
        Next = Gesture.On(next);
    }

    /// <summary>What gets a player through each guide, by its id.</summary>
    public SortedDictionary<int, Gesture[]> Guides { get; } = [];
    public Gesture Speed { get; }
    public Gesture[] Cells { get; }
    public Gesture Next { get; }

    private sealed class PointerWatcher : Component
    {
        private Vector2 pressedAt;

        public List<Gesture> Seen { get; } = [];

        protected override void OnFrame()
        {
            foreach (var change in Input.Changes)
            {
                if (change.IsDown)
                    pressedAt = change.Point;
                else
                    Seen.Add(new(pressedAt, change.Point));
            }
        }
    }
}
