/*
 * Shows each mission as a line made from a template and updated through its property setters.
 * UIMissionArea.Add creates the line and fades it in. Setting Mission then picks which one of the
 * percentage, hit point and escape read-outs is visible. When Percent reaches 100, the line takes
 * on its completed look and starts a timer that hides it through IsShowed, without destroying it.
 */
namespace Downwash.Game;

/// <summary>The list of the missions that have been shown.</summary>
public sealed class UIMissionArea : Component
{
    public required Transform itemArea;
    public required Template itemTemplate;

    public UIMissionItem Add()
    {
        Get<TweenAlpha>()?.State = true;
        var line = itemTemplate.Create<UIMissionItem>(itemArea);
        line.IsShowed = true;
        return line;
    }
}

/// <summary>A mission's line: what to do and how far it has come. It leaves a while after it is complete.</summary>
public sealed class UIMissionItem : Component
{
    private const int COMPLETE = 100;

    /// <summary>Seconds.</summary>
    public float completeStayTime = 5;

    public required Image iconState;
    public required Label textDescNormal, textDescComplete, textPercent, textHp, textEscape;
    public required Picture iconOngoing, iconCompleted;
    public required TweenAlpha tweenAlpha, areaComplete;
    public required TweenPosition tweenPosition;
    public required TweenScale tweenScale;
    public AudioData? audioComplete;

    public Mission? Mission
    {
        get;
        set
        {
            field = value;
            textDescNormal.Text = textDescComplete.Text = value?.desc ?? "";
            textHp.SetShown(value is MissionProtectUnits);
            textEscape.SetShown(value is MissionStopEscape);
            textPercent.SetShown(value is not (MissionProtectUnits or MissionStopEscape));
        }
    }

    public bool IsShowed
    {
        get;
        set
        {
            if (value == field)
                return;

            field = value;
            if (value)
            {
                tweenAlpha.ForceIn();
                tweenPosition.ForceIn();
            }
            else
            {
                tweenAlpha.ForceOut();
                tweenScale.ForceOut();
            }
        }
    }

    public int Percent
    {
        get;
        set
        {
            // Compares the capped value, so 130 after 100 changes nothing and neither replays the
            // sound nor starts a second timer. A 0 on a new line is skipped too, which leaves the
            // icon and text as the template has them.
            if (Math.Min(value, COMPLETE) == field)
                return;

            field = Math.Min(value, COMPLETE);
            iconState.Picture = field < COMPLETE ? iconOngoing : iconCompleted;
            textPercent.Text = field is 0 or COMPLETE ? "" : $"[{field:D2}%]";
            if (field < COMPLETE)
                return;

            areaComplete.ForceIn();
            audioComplete?.Play();
            // Percent is read again when the time is up, so a line whose progress has dropped
            // below 100 by then stays.
            CallAfter(completeStayTime, () => IsShowed = Percent < COMPLETE);
        }
    }

    /// <summary>Those escaped and those tolerated. The line shows the count at which the mission fails.</summary>
    public Int2 EscapeCount
    {
        get;
        set
        {
            field = value;
            // With 3 escapes tolerated the fourth one fails the mission, so 2 escaped reads [2/4].
            // With none tolerated the text is blank.
            textEscape.Text = value.Y == 0 ? "" : $"[{value.X}/{value.Y + 1}]";
        }
    }

    /// <summary>The hit points left and in all.</summary>
    public Int2 Hp
    {
        get;
        set
        {
            field = value;
            textHp.Text = $"[{value.X}/{value.Y}]";
        }
    }
}
