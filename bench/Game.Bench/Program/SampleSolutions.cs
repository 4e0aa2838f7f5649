using Program;

namespace Game.Bench
{
    /// <summary>The solutions the benchmarks measure.</summary>
    public static class SampleSolutions
    {
        /// <summary>
        /// Line 0 adds one to the counter, line 1 jumps back to line 0 while the counter is below the limit, and
        /// line 2 outputs the counter. With <see cref="int.MaxValue"/> for the limit only the step limit ends it.
        /// </summary>
        public static Solution CountingLoop(int limit)
        {
            var counter = new NumberVariable("i", 0);
            var one = new NumberVariable("one", 1);
            var limitVariable = new NumberVariable("limit", limit);
            var solution = new Solution();
            solution.variableList.AddRange(new Variable[] { counter, one, limitVariable });
            solution.orderList.Add(new AddOrder { target = counter, oprand1 = one, currentEditingPart = OrderPart.None });
            solution.orderList.Add(new JumpOrder(true)
            {
                condition = new SmallerThanCondition { oprand1 = counter, oprand2 = limitVariable },
                targetLineNumber = 0,
                currentEditingPart = OrderPart.None,
            });
            solution.orderList.Add(new ReturnOrder { target = counter, currentEditingPart = OrderPart.None });
            return solution;
        }

        /// <summary>
        /// Ten variables, the most a solution holds: eight counters that lines 0 to 7 each raise by one, and a
        /// jump on line 8 back to line 0 while the first counter is below a limit it never reaches. Every step
        /// but the jumps changes one variable, and only the step limit ends the run.
        /// </summary>
        public static Solution TenVariableLoop()
        {
            var one = new NumberVariable("one", 1);
            var limit = new NumberVariable("limit", int.MaxValue);
            var solution = new Solution();
            for (var i = 0; i < 8; i++)
            {
                var counter = new NumberVariable("c" + i, i);
                solution.variableList.Add(counter);
                solution.orderList.Add(new AddOrder { target = counter, oprand1 = one, currentEditingPart = OrderPart.None });
            }
            solution.variableList.Add(one);
            solution.variableList.Add(limit);
            solution.orderList.Add(new JumpOrder(true)
            {
                condition = new SmallerThanCondition { oprand1 = solution.variableList[0], oprand2 = limit },
                targetLineNumber = 0,
                currentEditingPart = OrderPart.None,
            });
            return solution;
        }

        /// <summary>A full solution of ten variables and twenty filled orders, every kind of order among them.</summary>
        public static Solution TwentyOrders()
        {
            var solution = new Solution();
            var numbers = new Variable[6];
            for (var i = 0; i < numbers.Length; i++)
            {
                // The values run -3, 4, 11, 18, 25, 32; n0 and n1 alone are not marked as user
                // defined.
                numbers[i] = new NumberVariable("n" + i, i * 7 - 3) { userDefined = i >= 2 };
            }
            var lists = new Variable[] { new ListVariable { variableName = "L", userDefined = true }, new ListVariable { variableName = "K", userDefined = true } };
            var maps = new Variable[] { new MapVariable { variableName = "M", userDefined = true }, new MapVariable { variableName = "P", userDefined = true } };
            solution.variableList.AddRange(numbers);
            solution.variableList.AddRange(lists);
            solution.variableList.AddRange(maps);

            var nameIds = new[] { "numadd", "numminus", "numcopy", "listappend", "listlength", "listget", "listset", "mapget", "jump", "jumpwithcondition", "return" };
            for (var line = 0; line < 20; line++)
            {
                solution.orderList.Add(FilledOrder(nameIds[line % nameIds.Length], line, numbers, lists, maps));
            }
            return solution;
        }

        private static Order FilledOrder(string nameId, int line, Variable[] numbers, Variable[] lists, Variable[] maps)
        {
            var order = Order.CreateFromName(nameId);
            var number = numbers[line % numbers.Length];
            var list = lists[line % lists.Length];
            switch (order)
            {
                case ModifyOrder modify:
                    modify.SetVariable(modify.GetTargetDataType() == DataType.List ? list : number);
                    modify.SetVariable(modify.GetOprand1DataType() == DataType.List ? list : numbers[(line + 1) % numbers.Length]);
                    modify.SetVariable(numbers[(line + 2) % numbers.Length]);
                    break;
                case MapGetOrder mapGet:
                    mapGet.SetVariable(number);
                    mapGet.SetVariable(maps[line % maps.Length]);
                    mapGet.oprand2 = new Constant(line);
                    mapGet.currentEditingPart = OrderPart.None;
                    break;
                case JumpOrder jump:
                    jump.targetLineNumber = (line * 3) % 20;
                    if (jump.requiresCondition)
                    {
                        jump.ChooseConditionType(ConditionType.BiggerThanOrEquals);
                        jump.SetVariable(number);
                        jump.SetVariable(numbers[(line + 3) % numbers.Length]);
                    }
                    break;
                default:
                    order.SetVariable(number);
                    break;
            }
            return order;
        }
    }
}
