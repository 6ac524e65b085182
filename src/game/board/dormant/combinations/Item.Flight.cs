namespace Game.Core.Item;

public abstract partial class Item
{
    private const float FlightSpeed = 4;

    public Routine? moveToIEn;
    public bool isMove;

    public void MoveToTarget(Vector3 TargetPos)
    {
        isMove = true;
        moveToIEn = Run(MoveTo(TargetPos));
    }

    /// <summary>Flies straight to a point while <see cref="isMove"/> is set, and takes a hit on arrival.</summary>
    public IEnumerator<Wait> MoveTo(Vector3 TargetPos)
    {
        while (isMove)
        {
            Object.Position += (TargetPos - Object.Position).Normalized() * Clock.Step * FlightSpeed;
            if (Vector3.Distance(Object.Position, TargetPos) <= 0.1f)
            {
                isMove = false;
                TryExecute();
            }
            yield return Wait.Step;
        }
    }
}
