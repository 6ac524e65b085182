using Game.Foundation;

namespace Game.Screens;

/// <summary>The countdown that a buff's icon and its popup share.</summary>
public static class BuffClock
{
    public static long SecondsLeft(UseStagePropInfo buff) => Length(buff) - (GameDataUtils.getCurDayTotalSeconds() - buff.openBuffTime);

    /// <summary>Writes the time left once a second. At the end the menu drops the buff.</summary>
    public static IEnumerator<Wait> CountDown(UseStagePropInfo buff, TextWidget label, ImageWidget? bar = null)
    {
        var length = Length(buff);
        for (long left; (left = SecondsLeft(buff)) > 0;)
        {
            // More than all of it is left when the clock was set back.
            if (left <= length)
            {
                label.Text = Words.Duration(left);
                bar?.FillAmount = (float)left / length;
            }
            yield return Wait.Seconds(1);
        }
        label.Text = Words.Of(MenuText.BuffOver);
        bar?.FillAmount = 0;
        UIMgr.getInst().StartPanel?.activityPanel.UpdateBuffShow();
    }

    private static long Length(UseStagePropInfo buff) => (long)(buff.propItemExcelProps.rewardTime * 60 * 60);
}
