/*
 * Turns a tab's name or index into one marked tab, with its page shown, and emits its name under
 * eventName; an unknown one changes nothing.
 */
namespace Downwash.Game;

/// <summary>A strip of tabs. It marks the chosen one, shows the page that holds it, and announces its name.</summary>
public sealed class UITabArea : Component
{
    public required string eventName;
    public UITabItem? startTab;
    public List<UIPage> pages = [];
    public List<UITabItem> tabs = [];

    public int GetTabIndex(string name) => tabs.FindIndex(tab => tab.Name == name);

    public void SelectTab(string name)
    {
        int index = GetTabIndex(name);
        // Choosing the current tab again thus writes false, then true, to it.
        tabs.ElementAtOrDefault(index)?.IsSelected = false;
        SelectTab(index);
    }

    public void SelectTab(int index)
    {
        if (tabs.ElementAtOrDefault(index) is not { } chosen)
            return;

        foreach (var other in tabs.Where(tab => tab != chosen))
            other.IsSelected = false;
        chosen.IsSelected = true;

        if (pages.Count > 0 && chosen.GetInParents<UIPage>(includeInactive: true) is { } holder)
        {
            // The holder may be among these and start to leave; its In then stops that routine, so
            // it has to come last.
            pages.ForEach(page => page.State = false);
            holder.In();
        }

        Bus.Emit(eventName, chosen.Name);
    }
}
