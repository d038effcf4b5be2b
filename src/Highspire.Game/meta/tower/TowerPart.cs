namespace Highspire.Meta;

/// <summary>One storey. Its closed door is painted on the base; the door picture is the open one, laid over it.</summary>
public sealed class TowerPart : Component
{
    public int mLevelIx;
    public required SpriteView mTowerBase, mTowerWindows, mTowerDoors, mTowerTop, mConnector;

    public bool DoorIsOpen => mTowerDoors.Object.IsSwitchedOn;

    public float Height => mTowerBase.LocalBounds.Height;

    public float ConnectorHeight => mConnector.LocalBounds.Height;

    /// <summary>Dresses the storey and answers its height.</summary>
    public float Init(int pLIx, Sprite pBase, Sprite? pWindow, Sprite? pDoor, Sprite? pTowerTop, Sprite? pConnector)
    {
        mLevelIx = pLIx;
        mTowerBase.Sprite = pBase;
        mTowerWindows.Sprite = pWindow ?? mTowerWindows.Sprite;
        mTowerDoors.Sprite = pDoor ?? mTowerDoors.Sprite;
        mTowerTop.Sprite = pTowerTop ?? mTowerTop.Sprite;
        mConnector.Sprite = pConnector ?? mConnector.Sprite;
        mTowerDoors.Object.At(0, (mTowerDoors.LocalBounds.Height - Height) / 2);
        mConnector.Object.At(0, (Height + ConnectorHeight) / 2);
        CloseDoor();
        return Height;
    }

    /// <summary>Unless it is forced open, a door is open when the player has climbed past it.</summary>
    public void SetDoorState(bool pOpenDoor)
    {
        if (pOpenDoor || mLevelIx < TowerGenerator.PlayersStorey) OpenDoor();
        else CloseDoor();
    }

    public void OpenDoor() => mTowerDoors.Object.SetActive(true);

    public void CloseDoor() => mTowerDoors.Object.SetActive(false);
}
