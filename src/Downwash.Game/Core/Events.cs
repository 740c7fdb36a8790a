namespace Downwash.Game;

/// <summary>The names of the events on the bus. A comment gives what the emitter puts into the data slot.</summary>
public static class Events
{
    public const string LEVEL_COMPLETE = "level_complete";
    public const string LEVEL_FAIL = "level_fail"; // FailInfo

    public const string MENU_VEHICLE_CHANGED = "menu_vehicle_changed"; // VehicleData
    public const string MENU_WEAPON_CHANGED = "menu_weapon_changed"; // WeaponData
    public const string MENU_VEHICLE_PURCHASED = "menu_vehicle_purchased";
    public const string MENU_WEAPON_PURCHASED = "menu_weapon_purchased";
    public const string MENU_AREA_CHANGED = "menu_area_changed"; // int: area index

    public const string INPUT_TOUCH_DOWN = "input_touch_down"; // Finger
    public const string INPUT_TOUCH_UPDATE = "input_touch_update"; // Finger
    public const string INPUT_TOUCH_UP = "input_touch_up"; // Finger
    public const string INPUT_TOUCH_TAP = "input_touch_tap"; // Finger
    public const string INPUT_GESTURE_MOVE = "input_gesture_move"; // Vector2: scaled movement
    public const string INPUT_GESTURE_PINCH = "input_gesture_pinch"; // float: scale, 0.5 to 1.5
    public const string INPUT_GESTURE_TWIST = "input_gesture_twist"; // float: degrees

    public const string FIRING_CHANGED = "firing_changed"; // bool
    public const string ZOOM_CHANGED = "zoom_changed"; // bool
    public const string ZOOM_LEVEL_CHANGED = "zoom_level_changed"; // float: displayed zoom level
    public const string WEAPON_CHANGED = "weapon_changed"; // WeaponData
    public const string PLAYER_HP_CHANGED = "player_hp_changed"; // int: new minus old
    public const string PLAYER_REVIVE = "player_revive";
    public const string LOCKED_MISSILE_COUNT_CHANGED = "locked_missile_count_changed"; // int

    public const string UI_TUTORIAL_END = "ui_tutorial_end";
    public const string UI_BUTTON_WEAPON_SWITCHER = "ui_button_weapon_switcher"; // int: group index
    public const string UI_BUTTON_ZOOM = "ui_button_zoom"; // bool
    public const string UI_BUTTON_ZOOM_LEVEL = "ui_button_zoom_level";
    public const string UI_BUTTON_FIRE = "ui_button_fire"; // bool
    public const string UI_BUTTON_AUTO_FIRE = "ui_button_auto_fire"; // bool
    public const string UI_BUTTON_FLARE = "ui_button_flare";
    public const string UI_BUTTON_REPAIR = "ui_button_repair";

    public const string UI_OPTIONS_OPEN = "ui_options_open";
    public const string UI_OPTIONS_CLOSE = "ui_options_close";
    public const string UI_BUTTON_PAUSE = "ui_button_pause";
    public const string UI_BUTTON_SWITCH_AUDIO = "ui_button_switch_audio"; // string: "on" or "off"
    public const string UI_BUTTON_SWITCH_HAPTIC = "ui_button_switch_haptic"; // string: "on" or "off"
    public const string UI_BUTTON_SELECTOR_QUALITY = "ui_button_selector_quality"; // string: level name

    public const string UI_BUTTON_REVIVE = "ui_button_revive";
    public const string UI_BUTTON_CONTINUE = "ui_button_continue";
    public const string UI_BUTTON_RESTART = "ui_button_restart";
    public const string UI_BUTTON_EXIT = "ui_button_exit";
    public const string UI_BUTTON_HANGAR = "ui_button_hangar";

    public const string UI_MAIN_TAB_SELECTED = "ui_main_tab_selected"; // string: tab name
    public const string UI_WEAPON_SLOT_TAB_SELECTED = "ui_weapon_slot_tab_selected"; // string: slot name
    public const string UI_MAIN_PAGE_CHANGED = "ui_main_page_changed";
    public const string UI_VEHICLE_ITEM_SELECTED = "ui_vehicle_selected"; // VehicleData
    public const string UI_WEAPON_ITEM_SELECTED = "ui_weapon_selected"; // WeaponData
    public const string UI_BUTTON_EQUIP_VEHICLE = "ui_button_equip_vehicle";
    public const string UI_BUTTON_EQUIP_WEAPON = "ui_button_equip_weapon";
    public const string UI_BUTTON_PURCHASE_VEHICLE = "ui_button_purchase_vehicle"; // bool: for a video
    public const string UI_BUTTON_PURCHASE_WEAPON = "ui_button_purchase_weapon"; // bool: for a video
    public const string UI_BUTTON_START_CAMPAIGN = "ui_button_campaign";
    public const string UI_BUTTON_VEHICLE_WEAPON = "ui_button_vehicle_weapon";
    public const string UI_LEVEL_ITEM_SELECTED = "ui_level_item_selected"; // LevelData
    public const string UI_BUTTON_START_LEVEL = "ui_button_start_level"; // LevelData

    public const string UI_BUTTON_REWARD_MUL = "ui_button_reward_mul"; // float: reward multiplier
    public const string UI_PERK_SELECT = "ui_perk_select"; // PerkData

    public const string CASH_CHANGED = "cash_changed";
    public const string GOLD_CHANGED = "gold_changed";
    public const string REWARD_MUL_AD_COMPLETED = "reward_mul_ad_completed";
}
