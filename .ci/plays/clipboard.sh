# Text crosses the real clipboard in both directions, and a picture on it is no text.
source .ci/player.sh

dotnet tests/Puppet/bin/Debug/net10.0/Corvane.Puppet.dll clipboard content "$scratch/data" 'Grüße ✏ from the game' >"$log" 2>&1 &
pid=$!
await '^clipboard <Grüße ✏ from the game>$'
pasted=$(timeout 10 xclip -selection clipboard -out) || fail "xclip could not paste"
[ "$pasted" = 'Grüße ✏ from the game' ] || fail "xclip pasted: $pasted"

printf 'Καλημέρα from outside' | xclip -selection clipboard >/dev/null 2>&1
await '^clipboard <Καλημέρα from outside>$'
printf '\x89PNG' | xclip -selection clipboard -target image/png >/dev/null 2>&1
await '^clipboard <>$'
quit
