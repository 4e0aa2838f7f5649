namespace Program
{
    /// <summary>The slot of an order that the player fills next.</summary>
    public enum OrderPart
    {
        Target = 0,
        ResultHolder = 1,
        Oprand1 = 2,
        Oprand2 = 3,
        ConditionType = 4,
        None = 5,
    }
}
