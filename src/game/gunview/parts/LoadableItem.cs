namespace Brasslock.Game;

/// <summary>An item that lies beside a weapon, follows the finger, and is loaded or refused where it is let go.</summary>
public abstract class LoadableItem : WeaponPart
{
    /// <summary>The depth base for following the finger.</summary>
    public float distance = 20;

    /// <summary>The item has been dragged since its last insertion or refusal, so the next insertion is the quick one.</summary>
    protected bool MousePress;

    /// <summary>The item is inside its drop zone.</summary>
    protected bool entered;

    protected virtual string ZoneTag => "cev";

    /// <summary>How much nearer than <see cref="distance"/> the item is held.</summary>
    protected virtual float HeldNearer => 1.5f;

    /// <summary>False leaves the item to its clip, as during an insertion. The lift is still reported.</summary>
    protected virtual bool FollowsFinger => true;

    /// <summary>False keeps the item from entering its zone, as a closed breech does.</summary>
    protected virtual bool ZoneIsOpen => true;

    /// <summary>The finger was lifted: load or refuse, and clear <see cref="MousePress"/>.</summary>
    protected abstract void Dropped();

    /// <summary>Writes the class's finger flag: set by each drag event, cleared before the drop and when the weapon is put away.</summary>
    protected virtual void SetFingerDown(bool down) { }

    /// <summary>After each drag event that moved the item.</summary>
    protected virtual void Followed() { }

    protected override void FingerDrag()
    {
        SetFingerDown(true);
        if (!FollowsFinger) return;
        FinishClips();
        (MousePress, Object.DrawsOnTop) = (true, true);
        Object.Position = ViewCamera.Main.ScreenToWorld(Input.Position, distance - HeldNearer);
        Followed();
    }

    protected override void FingerUp()
    {
        // A weapon that is put away mid-drag gets the lift afterwards, when no routine could run.
        if (!Object.IsActive) return;
        LetGo();
        Dropped();
    }

    protected override void ZoneEntered(SceneObject zone) => entered |= zone.Tag == ZoneTag && ZoneIsOpen;

    protected override void ZoneLeft(SceneObject zone) => entered &= zone.Tag != ZoneTag;

    /// <summary>Forgets the drag. The item's own <c>Activated</c> clears its load lock and sends it back to its place.</summary>
    protected override void Deactivated()
    {
        LetGo();
        MousePress = entered = false;
    }

    private void LetGo()
    {
        Object.DrawsOnTop = false;
        SetFingerDown(false);
    }

    /// <summary>An item caught on its way back must be neither pulled from the finger nor left half faded.</summary>
    private void FinishClips()
    {
        for (int i = 0; i < Object.Components.Count; i++)
        {
            if (Object.Components[i] is not Player { Current: { } clip } player) continue;
            clip.ShowEnd();
            player.Stop();
        }
    }
}
