namespace FoodChain.Engine.Dialogue; [AttributeUsage(AttributeTargets.Method)] public sealed class DialogueActionAttribute : Attribute;
