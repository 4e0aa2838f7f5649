namespace Program
{
    /// <summary>A named variable of the player's program, with a current value and a default value.</summary>
    public abstract class Variable : IOprand
    {
        public string? variableName;
        public DataType dataType;
        public bool userDefined;
        public bool deleted;

        /// <summary>
        /// A fixed value the page gives (one, zero, a limit): the player uses it but cannot delete or change it, and it is
        /// no input of the task. A property, so never saved: the page sets it on its own variables each time it opens.
        /// </summary>
        public bool IsFixedValue { get; set; }

        /// <summary>While a run is recorded, what hears of each change of the current value; none otherwise. Never saved.</summary>
        internal IValueJournal? journal;

        /// <summary>The short label of a data type: "[n]", "[l]", "[m]", or "" for a number that names none.</summary>
        public static string GetDataTypeLabelText(DataType dataType) => dataType switch
        {
            DataType.Number => "[n]",
            DataType.List => "[l]",
            DataType.Map => "[m]",
            _ => "",
        };

        public virtual string GetDisplayName() => variableName ?? "";

        public abstract DynamicValue GetValue();

        public abstract void SetValue(DynamicValue value);

        public abstract DynamicValue GetDefaultValue();

        public abstract string GetDataTypeLabelText();

        /// <summary>Sets the current value from the default value; every run starts with this.</summary>
        public abstract void Init();

        /// <summary>"name = value", with colour tags for the text labels.</summary>
        public abstract string PrintValue();

        public abstract string PrintDefaultValue();

        /// <summary>Whether the other variable holds an equal current value.</summary>
        public abstract bool ValueEquals(Variable? other);
    }
}
