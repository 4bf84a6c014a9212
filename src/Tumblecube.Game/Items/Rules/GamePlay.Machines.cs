namespace Tumblecube.Game;

public sealed partial class GamePlay
{
    /// <summary>Removes every oven once the level needs no more cakes. Answers whether there was any.</summary>
    public bool TryToDestroyAllOven() => TryToRetire(EItemType.oven, EItemType.cake, SoundName.Sound_Oven_Destroy);

    /// <summary>Removes every bird house once the level needs no more birds. Answers whether there was any.</summary>
    public bool TryToDestroyAllBirdHouse() => TryToRetire(EItemType.birdHouse, EItemType.flyBird, SoundName.Sound_BirdHouse_Destroy);

    /// <summary>Whether the kind answers hits by making something, and takes no damage.</summary>
    public static bool IsMachine(EItemType kind) => kind is EItemType.oven or EItemType.birdHouse || IsPermanent(kind);

    /// <summary>Whether the kind is a machine that never leaves its cell.</summary>
    private static bool IsPermanent(EItemType kind) => kind
        is EItemType.pencil_box or EItemType.breadMachine
        or EItemType.bubbleCannon_left or EItemType.bubbleCannon_right
        or EItemType.balloonLauncher_left or EItemType.balloonLauncher_right;

    /// <summary>Hands a hit of any sort to an item that answers by making something and takes no damage; false for other items.</summary>
    private bool TryWorkMachine(ItemInfo item)
    {
        if (!IsMachine(item.itemType))
        {
            return false;
        }

        if (!IsGuarded(item))
        {
            Guard(item);
            WorkMachine(item, ViewOf(item));
        }

        return true;
    }

    private void WorkMachine(ItemInfo machine, ItemBaseClass? view)
    {
        switch (machine.itemType)
        {
            case EItemType.breadMachine:
                machine.hasBread = !machine.hasBread;
                if (!machine.hasBread)
                {
                    BreadDropWindow.Instance?.AddOne((view as BreadMachineElement)?.GetBreadPos() ?? Vector3.Zero, machine.index);
                }

                view?.RefreshUI();
                view?.ToShake();
                break;
            case EItemType.oven:
                machine.hasCake = !machine.hasCake;
                if (!machine.hasCake)
                {
                    GameTargetIncrease(machine, collect: true);
                }

                view?.RefreshUI();
                (view as OvenElement)?.OvenShake();
                break;
            case EItemType.bubbleCannon_left or EItemType.bubbleCannon_right:
                CountHit(machine);
                if (CanLaunchBubble())
                {
                    (view as BubbleCannon_LR_Element)?.BubbleCannonShake();
                }

                break;
            case EItemType.balloonLauncher_left or EItemType.balloonLauncher_right:
                CountHit(machine);
                if (CanLaunchBalloon())
                {
                    (view as BalloonLauncherElement)?.LauncherShake();
                }

                break;
            case EItemType.pencil_box:
                GameTargetIncrease(machine, collect: true);
                view?.ToShake();
                status.curScore += machine.itemScore;
                break;
            case EItemType.birdHouse:
                GameTargetIncrease(machine, collect: true);
                view?.RefreshUI();
                (view as BirdHouseElement)?.BirdHouseShake();
                break;
        }
    }

    private bool TryToRetire(EItemType kind, EItemType product, string sound)
    {
        if (!CheckTargetIsComplete(product))
        {
            return false;
        }

        // This runs on every calm frame, so it makes no list.
        bool removedAny = false;
        foreach (var machine in Items)
        {
            if (machine.itemType == kind && CellOf(machine).chains <= 0)
            {
                Burst(machine, counts: false);
                TryToDestroyBubble(machine.x, machine.y);
                removedAny = true;
            }
        }

        if (removedAny)
        {
            AudioManager.Instance.PlaySound(sound);
        }

        return removedAny;
    }
}
