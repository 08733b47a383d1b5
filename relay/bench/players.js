/**
 * Players for the capacity run, in a process of their own so that the relay is what gets loaded. The parent tells it
 * what to do over the IPC channel: seat and play more matches, hand over the echo times, or flood.
 */
import assert from 'node:assert/strict';
import { randomInt } from 'node:crypto';
import { once } from 'node:events';
import { setTimeout as sleep } from 'node:timers/promises';
import { io } from 'socket.io-client';
import { IDLE_NAMESPACE } from '../src/protocol.js';
import { Player, startMatch } from '../test/player.js';

const SKILL = 40000;
// A quick player: about a move a second in each match, a skill before every tenth. People take several seconds.
const THINKING_MS = [500, 1500];
const SEATED_AT_ONCE = 25;
const FLOOD = 10_000;
const STALLED_MS = 5_000;

const matches = [];
let echoTimes = [];

process.on('message', async (order) => {
  const reply = await { seat, sample, flood }[order.type](order);
  process.send({ type: order.type, ...reply });
});

async function seat({ url, count }) {
  for (let seated = 0; seated < count; seated += SEATED_AT_ONCE) {
    const batch = Math.min(SEATED_AT_ONCE, count - seated);
    const seatedMatches = await Promise.all(Array.from({ length: batch }, () => seatMatch(url)));
    for (const match of seatedMatches) {
      matches.push(match);
      play(match).catch((error) => {
        console.error(`A match went wrong: ${error.message}`);
        process.exit(1);
      });
    }
  }
  return { matches: matches.length };
}

function sample() {
  const now = performance.now();
  const stalled = matches.filter((match) => now - match.waitingSince > STALLED_MS).length;
  const taken = echoTimes;
  echoTimes = [];
  return { echoTimes: taken, stalled };
}

/** Members who meet and send as fast as they can until the relay cuts them off, again and again. */
async function flood({ url, seconds, flooders }) {
  const until = performance.now() + seconds * 1000;
  const totals = { rounds: 0, sent: 0, relayed: 0 };
  await Promise.all(
    Array.from({ length: flooders }, async () => {
      while (performance.now() < until) {
        const [flooder, partner] = await seatMatch(url);
        let relayed = 0;
        partner.socket.on('NotifyReversiCommand', () => relayed++);
        for (let i = 0; i < FLOOD; i++) flooder.command(SKILL, i);
        await once(flooder.socket, 'disconnect');
        await partner.take('NotifyRemovePlayerFrom');
        for (const member of [flooder, partner]) {
          member.socket.disconnect();
          member.idle.disconnect();
        }
        totals.rounds++;
        totals.sent += FLOOD;
        totals.relayed += relayed;
      }
    }),
  );
  return totals;
}

// Players come from all over the loopback range, as they would from many homes, each address well within its share.
const loopbackAddress = () => `127.${randomInt(256)}.${randomInt(256)}.${randomInt(1, 255)}`;

// Every game opens a second connection of its own, to the idle namespace, and leaves it open and silent beside the first.
async function seatMatch(url) {
  const players = [0, 1].map(() => {
    const options = { transports: ['websocket'], localAddress: loopbackAddress() };
    const player = new Player(url, options);
    player.idle = io(`${url}${IDLE_NAMESPACE}`, { forceNew: true, reconnection: false, ...options });
    return player;
  });
  await Promise.all(players.map((player) => once(player.idle, 'connect')));
  await startMatch(...players);
  return players.sort((a, b) => a.side - b.side);
}

/** Every command must reach both members in the order sent; a lost one leaves the match stalled. */
async function play(match) {
  for (let move = 0; ; move++) {
    match.waitingSince = Infinity;
    const [low, high] = THINKING_MS;
    await sleep(low + Math.random() * (high - low));
    const [mover, opponent] = [match[move % 2], match[1 - (move % 2)]];
    match.waitingSince = performance.now();
    const sent = move % 10 === 0 ? [mover.command(SKILL, move / 10)] : [];
    sent.push(mover.command((move % 60) >> 3, move & 7));

    for (const text of sent) {
      assert.equal(await mover.take('NotifyReversiCommand'), text);
      echoTimes.push(performance.now() - match.waitingSince);
    }
    for (const text of sent) assert.equal(await opponent.take('NotifyReversiCommand'), text);
  }
}
