namespace Downwash.Game;

// The items that decide what the player sees and hears.
public sealed partial class Sequence
{
    /// <summary>Shows or hides the cinematic bars, with the mix that goes with them.</summary>
    public sealed class SetCinematic() : Item("SET CINEMATIC")
    {
        public bool on;

        protected override void Act() => UIGame.instance?.IsCinematicShowed = on;
    }

    /// <summary>Shows or hides the controls. The first showing waits until any perk offer is answered.</summary>
    public sealed class SetControlUI() : Item("SET CONTROL UI")
    {
        public bool on;

        protected override void Act() => UIGame.instance?.IsControlShowed = on;
    }

    /// <summary>Starts a tutorial without waiting for it.</summary>
    public sealed class ShowTutorial() : Item("SHOW TUTORIAL")
    {
        public Template? tutorialTemplate;

        protected override void Act()
        {
            if (Has(tutorialTemplate))
                UIGame.instance?.ShowTutorial(tutorialTemplate);
        }
    }

    /// <summary>Frames a control until the player uses it.</summary>
    public sealed class ShowUIHint() : Item("SHOW UI HINT")
    {
        public const string ZOOM = "zoom", FIRST_WEAPON = "weapon 01", SECOND_WEAPON = "weapon 02";

        public string name = "";

        private UIHintFrame? Frame => name switch
        {
            ZOOM => UIGame.instance?.buttonZoom?.hintFrame,
            FIRST_WEAPON => UIGame.instance?.weaponSwitcher?.items.ElementAtOrDefault(0)?.hintFrame,
            SECOND_WEAPON => UIGame.instance?.weaponSwitcher?.items.ElementAtOrDefault(1)?.hintFrame,
            _ => null,
        };

        protected override void Act() => Frame?.IsShown = true;
    }

    /// <summary>Switches to a scripted camera, or back to the player's when none is given.</summary>
    public sealed class SetCamera() : Item("SET CAMERA")
    {
        public VirtualCamera? vcam;

        /// <summary>Seconds for which the script then waits. The camera stays on afterwards.</summary>
        public float time;

        public override IEnumerator<Wait> Run()
        {
            GameManager.CameraArea?.SetCamera(vcam);
            yield return Wait.Seconds(time);
        }
    }

    /// <summary>Plays a radio line without waiting for it.</summary>
    public sealed class PlayRadio() : Item("PLAY RADIO")
    {
        public RadioData? data;

        /// <summary>Who the subtitle names; empty for the line's own speaker.</summary>
        public string speaker = "HQ";

        /// <summary>Seconds.</summary>
        public float delay;

        protected override void Act() => RadioManager.instance?.Play(data, speaker, delay);
    }
}
