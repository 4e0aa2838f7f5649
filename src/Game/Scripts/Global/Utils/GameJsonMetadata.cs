using System.Collections.Generic;
using System.Text.Json.Serialization;
using Attribute;
using Program;
using Program.Book;
using Scene;
using ConversationData = Conversation.Conversation;
using SceneData = Scene.Scene;

namespace Global
{
    /// <summary>
    /// The JSON metadata of every class the game's files hold, made by the JSON source generator when the game is
    /// built: each file's root, and each class that a "$type" may name, whose fields no declared type leads to.
    /// Reading and writing them then needs no reflection, and a trimmed build keeps every field they have. A new
    /// kind of file names its root here, and a new class on an allow-list too; the reader says so if one is missing.
    /// </summary>
    [JsonSourceGenerationOptions(IncludeFields = true)]
    [JsonSerializable(typeof(Solution))]
    [JsonSerializable(typeof(NumberVariable))]
    // Named apart from List<Variable>, which the generator would name the same.
    [JsonSerializable(typeof(ListVariable), TypeInfoPropertyName = "ListVariableClass")]
    [JsonSerializable(typeof(MapVariable))]
    [JsonSerializable(typeof(Constant))]
    [JsonSerializable(typeof(AddOrder))]
    [JsonSerializable(typeof(MinusOrder))]
    [JsonSerializable(typeof(NumCopyOrder))]
    [JsonSerializable(typeof(AppendOrder))]
    [JsonSerializable(typeof(LengthOrder))]
    [JsonSerializable(typeof(ListGetOrder))]
    [JsonSerializable(typeof(ListSetOrder))]
    [JsonSerializable(typeof(MapGetOrder))]
    [JsonSerializable(typeof(JumpOrder))]
    [JsonSerializable(typeof(ReturnOrder))]
    [JsonSerializable(typeof(BiggerThanCondition))]
    [JsonSerializable(typeof(BiggerThanOrEqualCondition))]
    [JsonSerializable(typeof(SmallerThanCondition))]
    [JsonSerializable(typeof(SmallerThanOrEqualCondition))]
    [JsonSerializable(typeof(EqualCondition))]
    [JsonSerializable(typeof(ContainCondition))]
    [JsonSerializable(typeof(ContainKeyCondition))]
    [JsonSerializable(typeof(SortedDictionary<string, PuzzleProgress>))]
    [JsonSerializable(typeof(PuzzleEntry))]
    [JsonSerializable(typeof(List<string>))]
    [JsonSerializable(typeof(ConversationData))]
    [JsonSerializable(typeof(SceneData))]
    [JsonSerializable(typeof(Sleep))]
    [JsonSerializable(typeof(GoToNextDay))]
    [JsonSerializable(typeof(WatchNews))]
    [JsonSerializable(typeof(DoWorkTask))]
    [JsonSerializable(typeof(ReachEnding))]
    [JsonSerializable(typeof(List<ProgrammingSkill>))]
    [JsonSerializable(typeof(SavedGame))]
    [JsonSerializable(typeof(SaveFile.SaveHeader))]
    [JsonSerializable(typeof(GameSettings))]
    [JsonSerializable(typeof(List<Ending>))]
    [JsonSerializable(typeof(List<WorkTask>))]
    internal sealed partial class GameJsonMetadata : JsonSerializerContext
    {
    }
}
