using Curbside.Game.Core.State;
using Curbside.Game.Quests.Catalog;
using Curbside.Game.Shell.Text;
using Curbside.Game.Shell.ViewKit;

namespace Curbside.Game.Quests.Views;

/// <summary>What a quest's row and its window show alike.</summary>
static class QuestLooks
{
    extension(QuestModel quest)
    {
        public string Description => QuestCatalog.QuestDescriptionByID((GameData.CurrentWorldID, quest.ID));

        public Sprite Icon => QuestCatalog.QuestSpriteByID((GameData.CurrentWorldID, quest.ID));

        public double ShownProgress => Math.Min(quest.ReachedValue, quest.TargetValue);

        public string OutOfTarget => " / " + NumberFormat.NoDecimals(quest.TargetValue).TrimEnd();

        public bool IsOpen => GameData.Quests.Contains(quest);

        /// <summary>An untouched quest already shows a sliver, so that the bar is seen to be one.</summary>
        public void Fill(Bar bar)
        {
            bar.Value = quest.TargetValue > 0 ? (float)(quest.ShownProgress / quest.TargetValue / 1.05 + 0.05) : 1;
            bar.Color = quest.Done ? Theme.Green : Theme.Gold;
        }

        /// <summary>A truck is full of detail, so it is drawn larger than the other icons.</summary>
        public void ShowIcon(Image image, float truckScale)
        {
            var sprite = image.Sprite = quest.Icon;
            image.LocalScale = new(sprite.Name.Contains("truck") ? truckScale : 1);
        }
    }
}
