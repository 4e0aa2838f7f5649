#!/usr/bin/env bash
# Makes the game's sounds in src/Game/Assets/Sounds with SoX (apt-get install sox): every one synthesised from
# tones and noise, nothing recorded, so they are the game's own. All are 22050 Hz, one channel, 16-bit WAVE,
# the form the game reads. Run this again after changing a sound here, and commit the sounds with it.
set -euo pipefail
cd "$(dirname "$0")/.."
out=src/Game/Assets/Sounds
mkdir -p "$out"
work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT
# -R: the same noise on every run, so the same script always writes the same bytes.
sx() { sox -R "$@"; }
form=(-r 22050 -c 1 -b 16)

note() { # out seconds instrument pitch
    sx -n "${form[@]}" "$1" synth "$2" "$3" "$4" fade 0 "$2" "$(echo "$2 * 0.7" | bc)"
}
gap() { sx -n "${form[@]}" "$1" trim 0 "$2"; }

# A button: a short soft tick.
sx -n "${form[@]}" "$out/click.wav" synth 0.035 sine 1500 fade 0 0.035 0.03 vol 0.35

# A line being typed: a few quick key ticks of filtered noise.
sx -n "${form[@]}" "$work/tick.wav" synth 0.014 pinknoise highpass 1800 fade 0 0.014 0.012 vol 0.5
gap "$work/g1.wav" 0.05; gap "$work/g2.wav" 0.08; gap "$work/g3.wav" 0.035
sx "$work/tick.wav" "$work/g1.wav" "$work/tick.wav" "$work/g3.wav" "$work/tick.wav" "$work/g2.wav" \
    "$work/tick.wav" "$work/g1.wav" "$work/tick.wav" "$work/g3.wav" "$work/tick.wav" "$out/typing.wav"

# A passed verdict: three plucked notes rising, C E G; a failed case: three falling, softer, G E C below.
for n in C5 E5 G5 G4 E4 C4; do note "$work/$n.wav" 0.16 pluck "$n"; done
note "$work/C6.wav" 0.5 pluck C6
sx "$work/C5.wav" "$work/E5.wav" "$work/G5.wav" "$work/C6.wav" "$out/passed.wav" vol 0.6
sx "$work/G4.wav" "$work/E4.wav" "$work/C4.wav" "$out/failed.wav" lowpass 1400 vol 0.6

# The alarm: two pairs of bright beeps.
sx -n "${form[@]}" "$work/beep.wav" synth 0.09 square 1320 fade 0 0.09 0.02 vol 0.25
gap "$work/b1.wav" 0.06; gap "$work/b2.wav" 0.3
sx "$work/beep.wav" "$work/b1.wav" "$work/beep.wav" "$work/b2.wav" "$work/beep.wav" "$work/b1.wav" "$work/beep.wav" "$out/alarm.wav"

# A new day: a bell-like chime, two notes together dying away.
sx -n "${form[@]}" "$out/chime.wav" synth 1.4 pluck E5 synth 1.4 pluck mix B5 fade 0 1.4 1.2 vol 0.5

# The places' ambience, each a four-second loop at a low level.
loop() { # name seconds effects...
    local name=$1 seconds=$2; shift 2
    sx -n "${form[@]}" "$out/ambience_$name.wav" synth "$seconds" "$@"
}
loop bedroom 4 brownnoise lowpass 300 vol 0.18
loop living_room 4 brownnoise synth 4 sine mix 100 lowpass 400 vol 0.16
loop street 4 pinknoise lowpass 1200 tremolo 0.5 30 vol 0.14
loop convenience_store 4 pinknoise synth 4 sine mix 120 lowpass 2500 vol 0.12
loop company 4 pinknoise gain -8 lowpass 2000 highpass 200 vol 0.25
loop cafe 4 pinknoise bandpass 700 600 tremolo 3 40 vol 0.2
loop rooftop 4 pinknoise lowpass 600 tremolo 0.25 60 vol 0.18
loop metro_station 4 brownnoise lowpass 200 synth 4 pinknoise mix lowpass 900 vol 0.14
loop city 4 pinknoise lowpass 900 tremolo 0.3 30 vol 0.12
# Rain, laid over a place's sound when it rains.
sx -n "${form[@]}" "$out/rain.wav" synth 4 whitenoise gain -8 highpass 900 lowpass 6000 tremolo 7 15 vol 0.35

# The cover's quiet theme: a slow arpeggio, C major seven then A minor, in a little room.
theme=()
for n in C4 E4 G4 B4 A3 C4 E4 A4 F3 A3 C4 E4 G3 B3 D4 G4; do
    note "$work/t$n.wav" 0.5 pluck "$n"
    theme+=("$work/t$n.wav")
done
sx "${theme[@]}" "$out/theme.wav" reverb 40 vol 0.3
